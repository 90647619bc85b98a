/*
 * Drives an enumerator from one wait to the next. The scheduler calls ResumeIfDue, which checks
 * what the last step yielded and lets Advance run on until something has to be waited for. An
 * exception stops the routine and is logged against its host.
 */
namespace Engine;

/// <summary>A procedure that runs across frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Forgives the rounding of frame times, so that sixty sixtieths make a second.</summary>
    private const double Slack = 1e-6;

    /// <summary>
    /// The innermost steps are on top; those below go on when it ends.
    /// </summary>
    private readonly Stack<IEnumerator> _steps = new(1);
    private readonly Component _host;
    private object? _awaited;
    /// <summary>
    /// The frame of the last advance. At -1 a new routine is due at once.
    /// </summary>
    private long _frame = -1;
    private double _dueTime;

    internal Routine(IEnumerator steps, Component host)
    {
        _steps.Push(steps);
        _host = host;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool AwaitsFixedStep => _awaited == Wait.FixedStep;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool afterFixedStep)
    {
        try
        {
            if (IsRunning && AwaitsFixedStep == afterFixedStep && IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _host);
        }
    }

    /// <summary>
    /// Other waits resume at most once a frame, but a fixed step can come several times within one.
    /// </summary>
    private bool IsDue() => AwaitsFixedStep || (_frame != Clock.Frame && IsWaitOver());

    /// <summary>
    /// A wait of 1 second begun at 2.0 is due at 3.0, and Slack lets 2.9999995 pass.
    /// </summary>
    private bool IsWaitOver() => _awaited switch
    {
        Wait { Condition: { } condition } => condition(),
        Wait wait => Now(wait) + Slack >= _dueTime,
        Routine other => !other.IsRunning,
        _ => true,
    };

    private static double Now(Wait wait) => wait.InRealTime ? Clock.PreciseRealTime : Clock.PreciseTime;

    private void Advance()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                // The loop goes on, so nested steps start without losing a frame.
                _steps.Push(inner);
            }
            else
            {
                _awaited = steps.Current;
                _frame = Clock.Frame;
                // The due time is kept here and not in the wait, so routines can share one.
                if (_awaited is Wait wait)
                    _dueTime = Now(wait) + wait.Duration;
                return;
            }
        }

        Stop();
    }
}
