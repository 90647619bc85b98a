namespace Engine;

/// <summary>
/// Game time, which follows <see cref="Scale"/>; real time, which does not; and the calendar. Inside a fixed step
/// <see cref="Time"/> and <see cref="DeltaTime"/> are those of the step.
/// </summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall causes no avalanche of fixed steps.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly RunLocal<State> Current = new(() => new State());

    public static float Time => (float)PreciseTime;
    public static float DeltaTime => InFixedStep ? FixedStep : Current.Value.DeltaTime;
    public static float RealTime => (float)PreciseRealTime;
    public static float RealDeltaTime => Current.Value.RealDeltaTime;

    /// <summary>
    /// The real time since the run began, by the host's own clock. Unlike <see cref="RealTime"/>, which adds up the
    /// frames, it also counts what comes before the first of them, while the game installs itself behind the splash.
    /// </summary>
    public static TimeSpan SinceLaunch => Calendar.GetElapsedTime(Run.Current.LaunchedAt);

    /// <summary>The game time of the latest fixed step.</summary>
    public static float FixedTime => (float)Current.Value.FixedTime;

    public static long Frame => Current.Value.Frame;

    /// <summary>The device's local date and time, for what the player reads on the wall.</summary>
    public static DateTime LocalNow =>
        DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>
    /// The date and time in UTC, which a change of time zone or of daylight saving leaves alone: what a moment that
    /// has to be measured from in a later run is kept as.
    /// </summary>
    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    private static TimeProvider Calendar => Run.Current.Host.Calendar;

    /// <summary>
    /// The real time that has passed since a moment of the calendar; negative for a moment yet to come. A moment kept
    /// in local wall time, as older versions kept it, is taken to be in the zone that the device is in now, and so
    /// may be off by as much as the zone has changed since.
    /// </summary>
    public static TimeSpan Since(DateTime moment)
    {
        var since = UtcNow - moment;
        if (moment.Kind == DateTimeKind.Utc)
            return since;

        // The zone's offset, added rather than taken from the moment, reaches the ends of the calendar too.
        return since + Calendar.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(moment, DateTimeKind.Unspecified));
    }

    public static float Scale
    {
        get => Current.Value.Scale;
        set => Current.Value.Scale = MathF.Max(value, 0);
    }

    /// <summary>The length of a fixed step in game time.</summary>
    public static float FixedStep
    {
        get => Current.Value.FixedStep;
        set => Current.Value.FixedStep = MathF.Max(value, 1e-5f);
    }

    internal static double PreciseTime => InFixedStep ? Current.Value.FixedTime : Current.Value.Time;
    internal static double PreciseRealTime => Current.Value.RealTime;

    private static bool InFixedStep => Current.Value.InFixedStep;

    internal static void BeginFrame(float seconds)
    {
        var now = Current.Value;
        now.Frame++;
        now.RealTime += seconds;
        now.RealDeltaTime = MathF.Min(seconds, LongestFrame);
        now.DeltaTime = now.RealDeltaTime * now.Scale;
        now.Time += now.DeltaTime;
    }

    /// <summary>Enters the next fixed step if the frame has time left for one.</summary>
    internal static bool NextFixedStep()
    {
        var now = Current.Value;
        now.InFixedStep = now.FixedTime + now.FixedStep <= now.Time + 1e-7;
        if (now.InFixedStep)
            now.FixedTime += now.FixedStep;
        return now.InFixedStep;
    }

    private sealed class State
    {
        public double Time, RealTime, FixedTime;
        public float DeltaTime, RealDeltaTime, Scale = 1, FixedStep = 1f / 120;
        public long Frame;
        public bool InFixedStep;
    }
}
