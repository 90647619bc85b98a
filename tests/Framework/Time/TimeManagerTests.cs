/*
 * Tests TimeManager's control of the clock: freezing, slow and fast motion, countdowns, time
 * formatting and cooldowns. The manager is created inside the run, and a listener collects the
 * freeze reports. Effects change Clock.Scale and sometimes Clock.FixedStep, and the tests advance
 * frames and compare both with the values from before. Freezes and effects compete for the same
 * scale, so most cases are about which value is restored.
 */
using Game.Core;

namespace Tests;

public sealed class TimeManagerTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Field initialisers run in textual order, so the run exists before the singleton is first
    /// asked for.
    /// </summary>
    private readonly TimeManager _time = TimeManager.Instance;
    private readonly List<bool> _freezes = [];

    public TimeManagerTests() => GlobalEventsManager.OnTimeFreezeChanged.AddListener(e => _freezes.Add(e.IsFreezed));

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 1)]
    public void A_freeze_and_its_end_are_each_reported_once(bool useDefault, float resumedScale)
    {
        _time.SetTimeScale(1.5f);
        // A scale of 0 already counts as a freeze, so FreezeTime adds no second report, and slow
        // motion has no effect while frozen.
        _time.SetTimeScale(0);
        _time.FreezeTime();
        _time.DoSlowMotion(new TimeMotionEffectData());
        Assert.Equal(0, Clock.Scale);

        // Without the default, the scale from before the freeze (1.5) returns; with it, 1. The
        // repeated call changes and reports nothing.
        _time.UnfreezeTime(useDefault);
        _time.UnfreezeTime(useDefault);

        Assert.Equal(resumedScale, Clock.Scale);
        Assert.Equal([true, false], _freezes);
    }

    [Fact]
    public void A_slow_motion_holds_its_scale_and_ends_exactly_where_it_began()
    {
        var ends = 0;
        _time.DoSlowMotion(new TimeMotionEffectData(), () => ends++);

        PlayAtFullRate(0.75f);
        Assert.Equal(0.2f, Clock.Scale);
        // Slow motion shrinks the fixed step along with the scale, which keeps the number of steps
        // per real second unchanged. A speed-up leaves the step alone.
        Assert.Equal(0.2f * _time.DefaultFixedDeltaTime, Clock.FixedStep);

        PlayAtFullRate(0.8f);
        Assert.Equal((1, _time.DefaultFixedDeltaTime, 1), (Clock.Scale, Clock.FixedStep, ends));
    }

    [Fact]
    public void A_freeze_during_an_effect_remembers_the_scale_from_before_the_effect()
    {
        var ends = 0;
        _time.SetTimeScale(2);
        _time.DoSpeedUpMotion(new TimeMotionEffectData { Scale = 4 }, () => ends++);
        PlayAtFullRate(0.75f);
        Assert.Equal((4, _time.DefaultFixedDeltaTime), (Clock.Scale, Clock.FixedStep));

        _time.FreezeTime();
        // The effect had raised the scale from 2 to 4, but unfreezing gives 2, and the effect does
        // not resume in the following two seconds. Its end is still reported once.
        _time.UnfreezeTime(useDefault: false);
        PlayAtFullRate(2);

        Assert.Equal((2, 1), (Clock.Scale, ends));
    }

    [Fact]
    public void An_endless_hold_reports_its_end_and_keeps_its_scale()
    {
        var ends = 0;
        // A duration of -1 holds until stopped, and stopping leaves the scale at 0.2 instead of
        // restoring it.
        _time.DoSlowMotion(new TimeMotionEffectData { Duration = -1 }, () => ends++);
        PlayAtFullRate(2);

        _time.StopTimeMotionEffect();

        Assert.Equal((0.2f, 1), (Clock.Scale, ends));
    }

    [Fact]
    public void A_countdown_waits_out_the_fraction_and_then_ticks_whole_seconds()
    {
        var ticks = new List<(float Left, long Frame)>();

        _time.RunTimerInt(2.5f, unscaled: true, left => ticks.Add((left, Clock.Frame)));
        _run.Seconds(4);

        // From 2.5 s the timer waits 0.5 s (30 frames) and reports 2, then reports 1 and 0 at
        // intervals of 60 frames.
        Assert.Equal([(2, 30), (1, 90), (0, 150)], ticks);
    }

    [Theory]
    [InlineData(59, "00:59", "0h 0m")]
    [InlineData(3599, "59:59", "0h 59m")]
    [InlineData(3725, "01:02", "1h 2m")]
    [InlineData(89999, "24:59", "24h 59m")]
    [InlineData(90000, "25:00", "1d 1h")]
    public void Seconds_are_written_in_the_two_largest_units(int seconds, string clock, string hours) =>
        Assert.Equal((clock, hours), (TimeManager.FormatTime00x00(seconds), TimeManager.FormatTimeHours(seconds)));

    [Fact]
    public void Only_a_real_time_cooldown_runs_out_while_time_is_frozen()
    {
        var (game, real) = (new Cooldown(1), new CooldownUnscaled(1));
        _time.FreezeTime();
        _run.Seconds(1.1f);
        Assert.Equal((false, true), (game.IsElapsed, real.IsElapsed));

        game.CompleteCooldown();
        real.Reset();
        Assert.Equal((true, false), (game.IsElapsed, real.IsElapsed));
    }

    /// <summary>
    /// Runs 120 frames per second of play, twice the rate of _run.Seconds; 0.75 s is 90 frames.
    /// </summary>
    private void PlayAtFullRate(float seconds)
    {
        for (var frame = 0; frame < seconds * 120; frame++)
            _run.Run.Frame(1f / 120);
    }
}
