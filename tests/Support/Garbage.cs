namespace Tests;

public static class Garbage
{
    /// <summary>The bytes that some work allocates on the calling thread.</summary>
    public static long Of(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
