/*
 * Drives one camera's zoom, either at once or through a tween sequence. Timed changes go through
 * Change and bounces through Bounce; both end the running sequence, build a new one and keep it in
 * a single field. Field of view and orthographic size share that field, so a timed change of one
 * also ends a change of the other. The untimed setters write straight to the camera and leave a
 * running sequence alone, so callers that need the value to stay call StopChange first. Init has
 * to run before anything else, since it supplies the camera and the values to reset to.
 */
namespace Game.Core;

/// <summary>
/// Changes the field of view or the orthographic size of the camera beside it. Timed changes run on game time, and a
/// new one first takes the running one to its end.
/// </summary>
public class CameraFOVHandler : Component
{
    /// <summary>As a bounce's end target: come back to where it began.</summary>
    public const float BackToStart = -1;

    /// <summary>
    /// Used for timed changes whose caller passes no curve, and put on the whole sequence by the
    /// bounces that take no eases.
    /// </summary>
    [Authored] internal AnimationCurve _changeCurve = AnimationCurve.Linear;

    private float _initFOV;
    private float _initOrthograpicSize;
    private Camera _targetCamera = null!;
    private Sequence? _contolSequence;
    /// <summary>
    /// The rig calls Init from its own Wake and then switches to its first point of view. If this
    /// component wakes later, the flag keeps Wake from taking that point of view's value as the one
    /// to reset to.
    /// </summary>
    private bool _inited;

    public float CurrentFOV => _targetCamera.FieldOfView;
    public float CurrentOrthographicSize => _targetCamera.OrthographicSize;
    public Camera Camera => _targetCamera;

    /// <summary>Takes the camera's present values as the ones to reset to.</summary>
    public void Init(Camera camera)
    {
        _targetCamera = camera;
        (_initFOV, _initOrthograpicSize) = (camera.FieldOfView, camera.OrthographicSize);
        _inited = true;
    }

    /// <summary>Takes a running change to its end at once.</summary>
    public void StopChange()
    {
        // Completing rather than just killing makes the next change start from the finished value
        // instead of one halfway.
        _contolSequence.SafeKill(complete: true);
        _contolSequence = null;
    }

    public Vector2 GetOrthographicBounds() => _targetCamera.OrthographicBounds();

    public Vector2 GetFrustrumBounds(float atDistance) => _targetCamera.GetFrustrumBounds(atDistance);

    public void ChangeFOV(float target) => _targetCamera.FieldOfView = target;

    /// <summary>
    /// The curve is set on the sequence that Change returns, after it is already stored as the
    /// running one.
    /// </summary>
    public void ChangeFOV(float target, float changeTime, AnimationCurve? curve = null) =>
        Change(() => CurrentFOV, ChangeFOV, target, changeTime).WithEase(curve ?? _changeCurve);

    public void ChangeFOV(float target, float changeTime, Ease ease) =>
        Change(() => CurrentFOV, ChangeFOV, target, changeTime).WithEase(ease);

    public void AddFOV(float fovAddValue) => ChangeFOV(CurrentFOV + fovAddValue);

    public void AddFOV(float fovAddValue, float changeTime, AnimationCurve? curve = null) =>
        ChangeFOV(CurrentFOV + fovAddValue, changeTime, curve);

    public void AddFOV(float fovAddValue, float changeTime, Ease ease) =>
        ChangeFOV(CurrentFOV + fovAddValue, changeTime, ease);

    public void ResetFOV(float duration, AnimationCurve? curve = null) => ChangeFOV(_initFOV, duration, curve);

    public void ResetFOV()
    {
        // A sequence left running would write over the reset value on its next step. The timed
        // reset needs no such call, because Change stops the old sequence itself.
        StopChange();
        ChangeFOV(_initFOV);
    }

    public void DoFOVBounce(float bounceDeltaFOV, float durationIn, float durationOut, float endTarget = BackToStart)
    {
        // Both legs get the same ease here, and the line after sets the authored curve on the
        // sequence that joins them.
        DoFOVBounce(bounceDeltaFOV, durationIn, durationOut, Ease.OutQuad, Ease.OutQuad, endTarget);
        _contolSequence?.WithEase(_changeCurve);
    }

    /// <summary>
    /// A negative end target, such as BackToStart, is passed on as null, which Bounce turns into
    /// the starting value. An end target of 0 is taken as given.
    /// </summary>
    public void DoFOVBounce(float bounceDeltaFOV, float durationIn, float durationOut, Ease easeIn, Ease easeOut,
        float endTarget = BackToStart) => Bounce(() => CurrentFOV, ChangeFOV, bounceDeltaFOV,
        (durationIn, easeIn), (durationOut, easeOut), endTarget >= 0 ? endTarget : null);

    public void ChangeOrthographicSize(float target) => _targetCamera.OrthographicSize = target;

    public void ChangeOrthographicSize(float target, float changeTime, AnimationCurve? curve = null) =>
        Change(() => CurrentOrthographicSize, ChangeOrthographicSize, target, changeTime)
            .WithEase(curve ?? _changeCurve);

    public void ChangeOrthographicSize(float target, float changeTime, Ease ease) =>
        Change(() => CurrentOrthographicSize, ChangeOrthographicSize, target, changeTime).WithEase(ease);

    /// <summary>Chooses the size at which the view is so many world units wide.</summary>
    public void ChangeOrthographicSizeWorldX(float xViewWorldSize) => ChangeOrthographicSize(SizeFor(xViewWorldSize));

    /// <summary>
    /// The size is worked out from the aspect at the time of the call, so a change of aspect during
    /// the move doesn't alter the target.
    /// </summary>
    public void ChangeOrthographicSizeWorldX(float xViewWorldSize, float changeTime, AnimationCurve? curve = null) =>
        ChangeOrthographicSize(SizeFor(xViewWorldSize), changeTime, curve);

    public void AddOrthographicSize(float addValue) => ChangeOrthographicSize(CurrentOrthographicSize + addValue);

    public void AddOrthographicSize(float addValue, float changeTime, AnimationCurve? curve = null) =>
        ChangeOrthographicSize(CurrentOrthographicSize + addValue, changeTime, curve);

    public void AddOrthographicSize(float addValue, float changeTime, Ease ease) =>
        ChangeOrthographicSize(CurrentOrthographicSize + addValue, changeTime, ease);

    public void ResetOrthographicSize(float duration, AnimationCurve? curve = null) =>
        ChangeOrthographicSize(_initOrthograpicSize, duration, curve);

    public void ResetOrthographicSize()
    {
        StopChange();
        ChangeOrthographicSize(_initOrthograpicSize);
    }

    public void DoOrthographicSizeBounce(
        float delta, float durationIn, float durationOut, float endTarget = BackToStart)
    {
        DoOrthographicSizeBounce(delta, durationIn, durationOut, Ease.OutQuad, Ease.OutQuad, endTarget);
        _contolSequence?.WithEase(_changeCurve);
    }

    /// <summary>
    /// Only an end target above 0 is used as given; 0 or less brings the size back to where it
    /// began.
    /// </summary>
    public void DoOrthographicSizeBounce(float delta, float durationIn, float durationOut, Ease easeIn, Ease easeOut,
        float endTarget = BackToStart) => Bounce(() => CurrentOrthographicSize, ChangeOrthographicSize, delta,
        (durationIn, easeIn), (durationOut, easeOut), endTarget > 0 ? endTarget : null);

    /// <summary>Bounces whichever of the two values the camera uses.</summary>
    public void DoBounce(float delta, float durationIn, float durationOut, float endTarget = BackToStart)
    {
        // The delta is in the unit of the chosen value: degrees for field of view, half the view's
        // height in world units for orthographic size.
        if (_targetCamera.Orthographic)
            DoOrthographicSizeBounce(delta, durationIn, durationOut, endTarget);
        else
            DoFOVBounce(delta, durationIn, durationOut, endTarget);
    }

    /// <inheritdoc cref="DoBounce(float, float, float, float)"/>
    public void DoBounce(
        float delta, float durationIn, float durationOut, Ease easeIn, Ease easeOut, float endTarget = BackToStart)
    {
        if (_targetCamera.Orthographic)
            DoOrthographicSizeBounce(delta, durationIn, durationOut, easeIn, easeOut, endTarget);
        else
            DoFOVBounce(delta, durationIn, durationOut, easeIn, easeOut, endTarget);
    }

    protected override void Wake()
    {
        if (!_inited)
            Init(Require<Camera>());
    }

    /// <summary>
    /// The sequence holds delegates that write to the camera, so it is ended with the component
    /// instead of outliving it.
    /// </summary>
    protected override void OnDestroy() => StopChange();

    /// <summary>
    /// Orthographic size is half the view's height, and height is width divided by aspect. A width
    /// of 9 at an aspect of 0.5625 gives a height of 16 and so a size of 8.
    /// </summary>
    private float SizeFor(float worldWidth) => worldWidth / _targetCamera.Aspect / 2;

    private Sequence Change(Func<float> get, Action<float> set, float target, float duration)
    {
        StopChange();
        // Writing the target on completion leaves the exact value even when the ease curve doesn't
        // end at 1.
        return _contolSequence = new Sequence()
            .Append(Tween.Float(get, set, target, duration))
            .OnComplete(() => set(target));
    }

    private void Bounce(Func<float> get, Action<float> set, float delta,
        (float Duration, Ease Ease) away, (float Duration, Ease Ease) back, float? endTarget)
    {
        StopChange();
        // Both values are read after StopChange, so a bounce that interrupts another builds on
        // that one's end value and repeated bounces don't drift. From 60 with a delta of -5 the
        // peak is 55 and the end is 60 again.
        var (peak, end) = (get() + delta, endTarget ?? get());
        // The second leg starts from the computed peak, not from whatever the camera shows at that
        // moment. Completion writes the end value, whatever the eases did.
        _contolSequence = new Sequence()
            .Append(Tween.Float(get, set, peak, away.Duration).WithEase(away.Ease))
            .Append(Tween.Float(() => peak, set, end, back.Duration).WithEase(back.Ease))
            .OnComplete(() => set(end));
    }
}
