namespace Playtesting;

/// <summary>A date and time that passes only with the game's frames, or when it is set.</summary>
public sealed class FakeCalendar : TimeProvider
{
    /// <summary>The time in UTC.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 2, 12, 0, 0);

    /// <summary>Where the device is, which decides the local time that the game sees.</summary>
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>The real time that has passed, which moves on with the frames, and not when the date is set.</summary>
    public TimeSpan Elapsed { get; private set; }

    public override TimeZoneInfo LocalTimeZone => TimeZone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => Elapsed.Ticks;

    /// <summary>Lets real time pass, and the date with it.</summary>
    public void Pass(TimeSpan span)
    {
        Elapsed += span;
        Now += span;
    }
}
