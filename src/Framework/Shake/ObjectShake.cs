/*
 * Offsets a transform from a remembered rest position. DoShake stores the settings and the rest
 * position and enables the component; LateUpdate then advances one of three timers per frame,
 * derives the strength from it and writes the rest position plus noise. StopShake puts the rest
 * position back. A continuous shake is an ordinary one with an endless hold, plus a snapshot from
 * which Finish restarts it after another shake has overridden it.
 */
namespace Game.Core;

/// <summary>
/// Shakes a transform's local position with smooth noise that rises, holds and falls. The component is enabled
/// exactly while a shake runs.
/// </summary>
public class ObjectShake : Component
{
    public const int RandomSeed = -1;

    /// <summary>Added to a phase's timer to take it clearly past its end.</summary>
    private const float PastTheEnd = 0.1f;

    /// <summary>The component's own transform when empty.</summary>
    [Authored] public Transform? ObjShakeTransform;

    /// <summary>
    /// Both curves are read from 0 to 1. The out curve gives the share already lost: at 0.25, an
    /// amount of 2 leaves 1.5.
    /// </summary>
    [Authored] internal AnimationCurve _shakeInCurve = AnimationCurve.Linear;
    [Authored] internal AnimationCurve _shakeOutCurve = AnimationCurve.Linear;

    /// <summary>
    /// Read when a shake starts. LateUpdate writes relative to it, so other changes to the local
    /// position during a shake are overwritten.
    /// </summary>
    private Vector3 _originalPos;
    private float _currentShakeAmount;
    private float _timerIn, _timerDecay, _timerOut;
    private bool _ignoreShake;
    private float _shakeAmount, _frequency, _seed;
    private bool _timeDependent;
    private float _shakeTimeIn, _shakeTimeDecay, _shakeTimeOut;
    private bool _continiousShakeOn;
    private Vector3 _perlinNoise;
    private ShakeSnapshoot _shakeSnapshoot;

    public ObjectShake() => Enabled = false;

    public bool IsContiniusShakeOn => _continiousShakeOn;

    /// <summary>Setting it stops a running shake, and new ones are refused until it is cleared.</summary>
    public bool IgnoreShake
    {
        get => _ignoreShake;
        set
        {
            if (value)
                StopShake();
            _ignoreShake = value;
        }
    }

    private Transform Shaken => ObjShakeTransform ??= Transform;

    public void DoShake(float shakeAmount, float frequency, float attackTime, float decayTime, float releaseTime,
        bool timeDependent = true, bool overrideCurrent = false, float seed = RandomSeed)
    {
        if (_ignoreShake || (Enabled && !overrideCurrent))
            return;

        // Puts an overridden shake's transform back first; otherwise the position read below would
        // be a displaced one and the object would drift.
        StopShake();
        _currentShakeAmount = _timerIn = _timerDecay = _timerOut = 0;
        _originalPos = Shaken.LocalPosition;
        (_shakeAmount, _frequency, _timeDependent) = (shakeAmount, frequency, timeDependent);
        (_shakeTimeIn, _shakeTimeDecay, _shakeTimeOut) = (attackTime, decayTime, releaseTime);
        // 0 counts as a given seed; only negative ones are replaced.
        _seed = seed >= 0 ? seed : Rng.Value * 10;
        Enabled = true;
    }

    /// <summary>The snapshot's own seed is not used.</summary>
    public void DoShake(ShakeSnapshoot shakeSnapshoot, int seed = RandomSeed) => DoShake(
        shakeSnapshoot.ShakeAmount, shakeSnapshoot.Frequency, shakeSnapshoot.ShakeTimeIn, shakeSnapshoot.ShakeTimeDecay,
        shakeSnapshoot.ShakeTimeOut, shakeSnapshoot.TimeDependent, shakeSnapshoot.OverrideShakeIfRunning, seed);

    /// <summary>
    /// Lasts about one second in all: 0.2 to rise, 0.5 to hold and 0.3 to fall.
    /// </summary>
    public void DoFastShake(
        float shakeAmount, float frequency, bool overrideCurrent = false, bool timeDependent = true) =>
        DoShake(shakeAmount, frequency, 0.2f, 0.5f, 0.3f, timeDependent, overrideCurrent);

    /// <summary>
    /// Holds until <see cref="StopContiniousShake"/>, and comes back after any shake that overrides it.
    /// </summary>
    public void DoContiniousShake(float shakeAmount, float frequency, float attackTime, float releaseTime,
        bool timeDependent = true, float seed = RandomSeed)
    {
        if (_ignoreShake)
            return;

        DoShake(shakeAmount, frequency, attackTime, float.MaxValue, releaseTime, timeDependent, true, seed);
        // Must follow DoShake, which settles the seed: storing the settled one makes a resumed
        // shake use the same noise.
        _shakeSnapshoot = new ShakeSnapshoot(
            shakeAmount, frequency, timeDependent, attackTime, float.MaxValue, releaseTime, Seed: _seed);
        _continiousShakeOn = true;
    }

    /// <summary>
    /// The snapshot's hold time and override flag are not used: a continuous shake holds without
    /// end and replaces a running one.
    /// </summary>
    public void DoContiniousShake(ShakeSnapshoot shakeSnapshoot) => DoContiniousShake(
        shakeSnapshoot.ShakeAmount, shakeSnapshoot.Frequency, shakeSnapshoot.ShakeTimeIn, shakeSnapshoot.ShakeTimeOut,
        shakeSnapshoot.TimeDependent, shakeSnapshoot.Seed);

    public void StopContiniousShake(bool immediately = false)
    {
        if (!_continiousShakeOn)
            return;

        // No hold length is above this value, so the fall starts as soon as the rise is over.
        _timerDecay = float.MaxValue;
        _continiousShakeOn = false;
        if (immediately)
            StopShake();
    }

    public void StopShake()
    {
        // The rest position is valid only while a shake runs; restoring it at other times would
        // undo later moves.
        if (Enabled)
            Shaken.LocalPosition = _originalPos;
        Enabled = false;
    }

    /// <summary>Skips to the shake's fall.</summary>
    public void StopShakeWithReleaseTime()
    {
        // A rise timer equal to its length still gets one Rise step, which sets full strength, so
        // the fall starts from there a frame later.
        if (Enabled)
            (_timerIn, _timerDecay) = (_shakeTimeIn, _shakeTimeDecay);
    }

    public void SetShakeInOutCurves(AnimationCurve? inCurve, AnimationCurve? outCurve) =>
        (_shakeInCurve, _shakeOutCurve) = (inCurve ?? _shakeInCurve, outCurve ?? _shakeOutCurve);

    protected override void Wake() => ObjShakeTransform ??= Transform;

    protected override void LateUpdate()
    {
        var (deltaTime, time) = _timeDependent ? (Clock.DeltaTime, Clock.Time) : (Clock.RealDeltaTime, Clock.RealTime);
        // Seeds one apart give each axis its own noise.
        _perlinNoise = new Vector3(NoiseAt(_seed, time), NoiseAt(_seed + 1, time), NoiseAt(_seed + 2, time));

        if (_timerIn <= _shakeTimeIn)
        {
            Rise(deltaTime);
        }
        else if (_timerDecay < _shakeTimeDecay)
        {
            _timerDecay += deltaTime;
        }
        else
        {
            var fallen = Maths.Clamp01(_shakeOutCurve.Evaluate(_timerOut / _shakeTimeOut));
            _currentShakeAmount = _shakeAmount * (1 - fallen);
            _timerOut += deltaTime;
            if (_timerOut >= _shakeTimeOut)
            {
                // Finish has put the transform back, so the return must skip the write below,
                // which would displace it again.
                Finish();
                return;
            }
        }

        Shaken.LocalPosition = _originalPos + _perlinNoise * _currentShakeAmount;
    }

    /// <summary>
    /// Spreads the noise around zero: 0.5 becomes 0, 0 becomes -1 and 1 becomes 1.
    /// </summary>
    private float NoiseAt(float seed, float time) => 2 * Noise.Perlin(seed, time * _frequency) - 1;

    private void Rise(float deltaTime)
    {
        _currentShakeAmount = _shakeAmount * Maths.Clamp01(_shakeInCurve.Evaluate(_timerIn / _shakeTimeIn));
        _timerIn += deltaTime;
        // LateUpdate tests with <=, so a timer exactly at its end would rise again: 0.2 of 0.2
        // seconds becomes 0.3. A rise of 0 seconds also ends here, and the result of its 0 / 0
        // above is replaced by the full amount.
        if (_timerIn >= _shakeTimeIn)
            (_currentShakeAmount, _timerIn) = (_shakeAmount, _timerIn + PastTheEnd);
    }

    private void Finish()
    {
        if (_continiousShakeOn)
            DoContiniousShake(_shakeSnapshoot);
        else
            StopShake();
    }
}
