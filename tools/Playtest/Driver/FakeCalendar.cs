namespace Playtesting;

/// <summary>A date and time that passes only with the game's frames, or when it is set.</summary>
public sealed class FakeCalendar : TimeProvider
{
    /// <summary>The time in UTC.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 2, 12, 0, 0);

    /// <summary>Where the device is, which decides the local time that the game sees.</summary>
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => TimeZone;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
