namespace Engine;

/// <summary>
/// What a routine's step yields. A step may also yield <c>null</c> for the next frame, the steps of another routine
/// to run them in its place, or a running <see cref="Routine"/> to wait for its end. Waits can be reused.
/// </summary>
public sealed class Wait
{
    private Wait()
    {
    }

    /// <summary>Until the end of the next fixed step.</summary>
    public static Wait FixedStep { get; } = new();

    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Until the first later frame in which this much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Asks once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>The awaitable form of <see cref="Until"/>. It resumes inside a frame, after the routines.</summary>
    public static Task UntilAsync(Func<bool> condition, CancellationToken cancellation) =>
        Run.Current.Async.Until(condition, cancellation);

    public static Task WhileAsync(Func<bool> condition, CancellationToken cancellation) =>
        UntilAsync(() => !condition(), cancellation);
}
