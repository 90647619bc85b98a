namespace Desktop;

/// <summary>Sleeps away what is left of each frame, and measures how long the frames last.</summary>
internal sealed class FrameLimiter
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _frameStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Returns the seconds since it last returned.</summary>
    public float AwaitNextFrame(int framesPerSecond)
    {
        // Counting on from the last deadline evens out oversleeping; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1));
        if (_due > now)
            SDL_DelayNS(_due - now);

        var previous = _frameStart;
        _frameStart = SDL_GetTicksNS();
        return (float)(_frameStart - previous) / NanosecondsPerSecond;
    }
}
