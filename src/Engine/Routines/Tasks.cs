namespace Engine;

public static class Tasks
{
    /// <summary>Lets a task run unattended: a failure is logged, a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception);
        }
    }
}
