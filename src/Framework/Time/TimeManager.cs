/*
 * Changes the clock's scale at once, by freezing it, or over time through a motion routine.
 * Freezing, setting and resetting the scale, and starting another effect, first end a running
 * effect, whose callback restores its start values. The scale in force before a change is
 * remembered, both to resume from a freeze and to tell whether one has ended, which is then
 * reported to GlobalEventsManager. Separate routines tick each real second and run countdowns.
 */
namespace Game.Core;

/// <summary>The one owner of the time scale and the length of the fixed step.</summary>
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    public static readonly RunEvent OnRealSecondTick = new();

    private readonly TimeEvent _timeEventData = new();
    private readonly Wait _realTimeSecond = Wait.RealSeconds(1);
    private float _lastTimeScale;
    private float _defaultTimeScale;
    private float _defaultFixedDeltaTime;
    private Routine? _motionRoutine;
    private TimeMotionEffectData _timeMotionData = new();
    private Action? _onTimeMotionEffectComplete;

    public static bool IsExist => _instance.Value is not null;

    public float DefaultTimeScale => _defaultTimeScale;
    public float DefaultFixedDeltaTime => _defaultFixedDeltaTime;

    /// <summary>Minutes and seconds, or from an hour on, hours and minutes.</summary>
    public static string FormatTime00x00(int seconds) => seconds switch
    {
        < Minute => string.Format("00:{0:00}", seconds),
        < Hour => string.Format("{0:00}:{1:00}", seconds / Minute, seconds % Minute),
        _ => string.Format("{0:00}:{1:00}", seconds / Hour, seconds % Hour / Minute),
    };

    /// <summary>Hours and minutes, or from 25 hours on, days and hours.</summary>
    public static string FormatTimeHours(int seconds) => seconds >= Day + Hour
        ? string.Format("{0}d {1}h", seconds / Day, seconds % Day / Hour)
        : string.Format("{0}h {1}m", seconds / Hour, seconds % Hour / Minute);

    /// <summary>
    /// The cast drops any fraction of a millisecond.
    /// </summary>
    public static DateTime UnixTimeStampMillisecondsToUTCDateTime(double stamp) =>
        DateTimeOffset.FromUnixTimeMilliseconds((long)stamp).UtcDateTime;

    /// <summary>
    /// The cast drops the fraction, so 1.9 gives second 1.
    /// </summary>
    public static DateTime UnixTimeStampSecondsToUTCDateTime(double stamp) =>
        DateTimeOffset.FromUnixTimeSeconds((long)stamp).UtcDateTime;

    public void FreezeTime()
    {
        if (Clock.Scale == 0)
            return;

        // Must come before the scale is read: it brings back the effect's start scale, so the
        // freeze remembers that one and not a point on the ramp.
        StopTimeMotionEffect();
        _lastTimeScale = Clock.Scale;
        Clock.Scale = 0;
        ReportFreeze(true);
    }

    /// <summary>Resumes at the start-up values, or at the scale that the freeze interrupted.</summary>
    public void UnfreezeTime(bool useDefault)
    {
        if (Clock.Scale != 0)
            return;

        if (useDefault)
        {
            // Reports the end of the freeze itself.
            ResetTimeToDefault();
            return;
        }

        Clock.Scale = _lastTimeScale;
        ReportFreeze(false);
    }

    /// <summary>Leaves the fixed step alone, so that a faster game takes more steps rather than coarser ones.</summary>
    public void SetTimeScale(float scale)
    {
        // Goes through FreezeTime so that the freeze is reported and the scale to resume is kept.
        if (scale == 0 && Clock.Scale > 0)
        {
            FreezeTime();
            return;
        }

        StopTimeMotionEffect();
        _lastTimeScale = Clock.Scale;
        Clock.Scale = scale;
        if (_lastTimeScale == 0 && scale > 0)
            ReportFreeze(false);
    }

    public void ResetTimeToDefault()
    {
        // Read before anything changes the clock: 0 here means that time was frozen, so the reset
        // must report the end of the freeze.
        _lastTimeScale = Clock.Scale;
        StopTimeMotionEffect();
        (Clock.Scale, Clock.FixedStep) = (_defaultTimeScale, _defaultFixedDeltaTime);
        if (_lastTimeScale == 0)
            ReportFreeze(false);
    }

    /// <summary>Ramps the scale and, so that the physics stay smooth, the fixed step with it.</summary>
    public void DoSlowMotion(TimeMotionEffectData data, Action? onEndCallback = null) =>
        StartMotion(data, scalesFixedStep: true, onEndCallback);

    /// <summary>Ramps the scale alone.</summary>
    public void DoSpeedUpMotion(TimeMotionEffectData data, Action? onEndCallback = null) =>
        StartMotion(data, scalesFixedStep: false, onEndCallback);

    /// <summary>Ends a running effect: its start values come back and its end callback runs.</summary>
    public void StopTimeMotionEffect()
    {
        if (_motionRoutine is null)
            return;

        _motionRoutine.Stop();
        // Cleared before the callback runs, so a callback that calls this method again returns at
        // the check above and does not end the effect twice.
        _motionRoutine = null;
        _onTimeMotionEffectComplete?.Invoke();
    }

    /// <summary>Waits out the fraction of a second, then reports every whole second left, down to 0.</summary>
    public Routine RunTimerInt(float forSeconds, bool unscaled, Action<float> tickCallback) =>
        RunTimerInt(this, forSeconds, unscaled, tickCallback);

    /// <inheritdoc cref="RunTimerInt(float, bool, Action{float})"/>
    public Routine RunTimerInt(Component component, float forSeconds, bool unscaled, Action<float> tickCallback) =>
        component.StartRoutine(CountDown(forSeconds, unscaled, tickCallback));

    public void StopTimer(ref Routine? timer) => CoroutineHelper.Stop(this, ref timer);

    protected override void Wake()
    {
        // Sets _awakeDestroyObj, so it must run before the test. The defaults below are whatever
        // the clock holds when the registered copy wakes.
        base.Wake();
        if (_awakeDestroyObj)
            return;

        (_defaultTimeScale, _defaultFixedDeltaTime) = (Clock.Scale, Clock.FixedStep);
        SceneObject.KeepAcrossLoads();
    }

    protected override void Start()
    {
        // A surplus copy must not tick, or listeners would hear a second twice.
        if (!_awakeDestroyObj)
            StartRoutine(TickRealSeconds());
    }

    private static IEnumerator CountDown(float seconds, bool unscaled, Action<float> tick)
    {
        // 3.4 seconds wait 0.4 and then report 3, 2, 1 and 0. A whole number is reported at once,
        // and 0 or less is reported a single time.
        var fraction = seconds % 1;
        if (fraction > 0)
        {
            yield return unscaled ? Wait.RealSeconds(fraction) : Wait.Seconds(fraction);
            seconds -= fraction;
        }

        var second = unscaled ? Wait.RealSeconds(1) : Wait.Seconds(1);
        tick(seconds);
        while (seconds > 0)
        {
            yield return second;
            tick(--seconds);
        }
    }

    private IEnumerator TickRealSeconds()
    {
        while (true)
        {
            yield return _realTimeSecond;
            OnRealSecondTick.Invoke();
        }
    }

    private void StartMotion(TimeMotionEffectData data, bool scalesFixedStep, Action? onEnd)
    {
        // A request made while time is frozen is dropped, and its end callback does not run.
        if (Clock.Scale == 0)
            return;

        // Restores the old effect's start values first, so the new one ramps from those and not
        // from a half-blended scale.
        StopTimeMotionEffect();
        _timeMotionData = data;
        _motionRoutine = StartRoutine(PlayMotion(scalesFixedStep, onEnd));
    }

    private IEnumerator PlayMotion(bool scalesFixedStep, Action? onEnd)
    {
        var (data, startScale, startStep) = (_timeMotionData, Clock.Scale, Clock.FixedStep);
        // Real time, so the pauses are not stretched by the scale that the effect itself sets.
        var pause = Wait.RealSeconds(_defaultFixedDeltaTime);
        // Delegates run in the order they were added, so the start values are back before onEnd
        // runs.
        _onTimeMotionEffectComplete = (() => Blend(0)) + onEnd;

        // With a step of 0.02 and a ramp of 0.5 seconds, t grows by 0.04, about 25 passes. A ramp
        // of 0 divides to infinity and ends after one pass.
        for (var t = 0f; t < 1; t += _defaultFixedDeltaTime / data.TimeIn)
        {
            Blend(Maths.Clamp01(data.CurveIn.Evaluate(t)));
            yield return pause;
        }

        // The loop stops without evaluating t at 1, so the full strength is set here.
        Blend(1);
        if (data.Duration < 0)
        {
            // An endless hold keeps its values: with the callback cleared, a later
            // StopTimeMotionEffect neither restores the start nor runs onEnd a second time.
            _onTimeMotionEffectComplete = null;
            onEnd?.Invoke();
            yield break;
        }

        yield return Wait.RealSeconds(data.Duration);
        for (var t = 0f; t < 1; t += _defaultFixedDeltaTime / data.TimeOut)
        {
            // The out curve gives the share already released, so it too climbs from 0 to 1.
            Blend(1 - Maths.Clamp01(data.CurveOut.Evaluate(t)));
            yield return pause;
        }

        // A natural end takes the same path as an interrupted one, which restores the start values
        // and runs onEnd.
        StopTimeMotionEffect();

        void Blend(float strength)
        {
            // From a scale of 1 towards 0.2, a strength of 0.5 gives 0.6; a fixed step of 0.02
            // then heads for 0.004 and stands at 0.012.
            Clock.Scale = float.Lerp(startScale, data.Scale, strength);
            if (scalesFixedStep)
                Clock.FixedStep = float.Lerp(startStep, startStep * data.Scale, strength);
        }
    }

    private void ReportFreeze(bool frozen)
    {
        // One event object serves every report, so a reference kept from an earlier report shows
        // the newest state.
        _timeEventData.IsFreezed = frozen;
        GlobalEventsManager.ChangeTimeFreeze(_timeEventData);
    }
}
