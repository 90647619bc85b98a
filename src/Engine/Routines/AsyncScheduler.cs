/*
 * Collects waits through Until and callbacks through Post, and works through both in Resume: first
 * the waits are polled, then the queue is emptied. Code that awaits with this as its current
 * context comes back by way of Post.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>Polls asynchronous waits once a frame and keeps every continuation on the run's thread.</summary>
internal sealed class AsyncScheduler : SynchronizationContext
{
    private readonly List<Pending> _waits = [];
    /// <summary>
    /// Post may be called from any thread, but the callbacks run only where Resume is called.
    /// </summary>
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public Task Until(Func<bool> condition, CancellationToken cancellation)
    {
        var completion = new TaskCompletionSource();
        _waits.Add(new Pending(condition, completion, cancellation));
        return completion.Task;
    }

    public void Resume()
    {
        // The count is fixed first, because a wait may be added during polling. It is then first
        // asked in the next Resume.
        for (int i = 0, count = _waits.Count; i < count; i++)
            Poll(_waits[i]);
        _waits.RemoveAll(static wait => wait.Completion.Task.IsCompleted);

        // Callbacks posted by other callbacks still run in this pass.
        while (_posted.TryDequeue(out var posted))
        {
            try
            {
                posted.Callback(posted.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Poll(Pending wait)
    {
        try
        {
            // Cancellation goes first, so a cancelled wait ends as such even if its condition now
            // holds.
            if (wait.Cancellation.IsCancellationRequested)
                wait.Completion.SetCanceled(wait.Cancellation);
            else if (wait.Condition())
                wait.Completion.SetResult();
        }
        catch (Exception exception)
        {
            // A condition that throws fails its own task, and the other waits are still polled.
            wait.Completion.SetException(exception);
        }
    }

    private sealed record Pending(
        Func<bool> Condition, TaskCompletionSource Completion, CancellationToken Cancellation);
}
