namespace Playtesting;

/// <summary>A date and time that passes only with the game's frames, or when it is set.</summary>
public sealed class FakeCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 2, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
