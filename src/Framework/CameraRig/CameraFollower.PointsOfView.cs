/*
 * Switches the camera holder between named local poses, together with the matching zoom. The
 * overloads by index and by name look up an entry and pass it to the one that does the work, which
 * either takes the pose at once or starts MoveToPov while CameraFOVHandler runs the zoom over the
 * same time. Only the camera holder's local pose changes, so this can run while the system holder
 * above it follows or visits something. Shaking is ignored during a timed move, and both ways out
 * of it, finishing and StopPovMove, turn it on again.
 */
namespace Game.Core;

public partial class CameraFollower
{
    public static readonly RunEvent OnPOVChangeStart = new();
    public static readonly RunEvent OnPOVChangeEnd = new();

    [Authored] internal AnimationCurve _changePOV_PositionCurve = AnimationCurve.Linear;
    [Authored] internal AnimationCurve _changePOV_RotationCurve = AnimationCurve.Linear;

    /// <summary>
    /// Copies of the authored curves, taken in Wake, because a timed ChangePov overwrites the
    /// fields above with the caller's.
    /// </summary>
    private AnimationCurve _defaultChangePOV_PosCurve = null!;
    private AnimationCurve _defaultChangePOV_RotCurve = null!;
    private CameraPOVData _activePOV = null!;
    private Routine? _routineChangePOV;
    private Action? _onPOV_Changed;

    public CameraPOVData ActivePov => _activePOV;

    /// <summary>
    /// An unknown name gives the index -1, for which ElementAtOrDefault returns null.
    /// </summary>
    public CameraPOVData? GetPOV(string povName) => CameraPOV_s.ElementAtOrDefault(GetPOVIndex(povName));

    /// <summary>The first point of view with that name, or -1.</summary>
    public int GetPOVIndex(string povName) => Array.FindIndex(CameraPOV_s, pov => pov.Name == povName);

    public CameraFollower ChangePov(
        int povIndex, float time = 0, AnimationCurve? positionCurve = null, AnimationCurve? rotationCurve = null)
    {
        if (povIndex < CameraPOV_s.Length)
            return ChangePov(CameraPOV_s[povIndex], time, positionCurve, rotationCurve);

        // The message counts from 1, so index 3 is reported as number 4.
        Log.Error(string.Format("POV number {0} doesn't exist", povIndex + 1), this);
        return this;
    }

    public CameraFollower ChangePov(
        string povName, float time = 0, AnimationCurve? positionCurve = null, AnimationCurve? rotationCurve = null)
    {
        if (GetPOV(povName) is { } pov)
            return ChangePov(pov, time, positionCurve, rotationCurve);

        // The active point of view may have been passed in directly and be missing from the array.
        // Asking for it by name is then no mistake and logs nothing.
        if (povName != _activePOV.Name)
            Log.Warning($"There is no point of view named \"{povName}\".", this);
        return this;
    }

    /// <summary>
    /// Does nothing when the active point of view has the same name. Any other takes over from a running move.
    /// </summary>
    public CameraFollower ChangePov(CameraPOVData cameraPOV, float time = 0,
        AnimationCurve? positionCurve = null, AnimationCurve? rotationCurve = null)
    {
        // Names are compared, not objects, so asking again for the point of view that is being
        // moved to lets the move go on. Nothing is active yet on the first call from Wake, hence
        // the null check.
        if (_activePOV?.Name == cameraPOV.Name)
            return this;

        // Set before the event, so that listeners already see the new point of view in ActivePov.
        _activePOV = cameraPOV;
        OnPOVChangeStart.Invoke();
        StopPovMove();
        if (time <= 0)
        {
            TakePose(cameraPOV);
            // The untimed setters don't end a running zoom, which would go on to overwrite the
            // value set here.
            _cameraFOV.StopChange();
            if (_camera.Orthographic)
                _cameraFOV.ChangeOrthographicSize(cameraPOV.FovOrOrhograpicSize);
            else
                _cameraFOV.ChangeFOV(cameraPOV.FovOrOrhograpicSize);
            OnPOVChangeEnd.Invoke();
            return this;
        }

        _changePOV_PositionCurve = positionCurve ?? _defaultChangePOV_PosCurve;
        _changePOV_RotationCurve = rotationCurve ?? _defaultChangePOV_RotCurve;
        // This has to come after StopPovMove, which turns shaking back on when it interrupts a
        // move.
        _cameraShake.IgnoreShake = true;
        if (_camera.Orthographic)
            _cameraFOV.ChangeOrthographicSize(cameraPOV.FovOrOrhograpicSize, time);
        else
            _cameraFOV.ChangeFOV(cameraPOV.FovOrOrhograpicSize, time);
        _routineChangePOV = StartRoutine(MoveToPov(cameraPOV, time));
        return this;
    }

    /// <summary>
    /// Replaces what is called at the end of the running move; without one the callback is called at once.
    /// </summary>
    public void SetOnPOV_ChangedCallback(Action? callback)
    {
        // A null callback leaves the ones already waiting in place.
        if (callback is not null)
            _onPOV_Changed = null;
        AppendOnPOV_ChangedCallback(callback);
    }

    /// <summary>
    /// Adds to what is called at the end of the running move; without one the callback is called at once.
    /// </summary>
    public void AppendOnPOV_ChangedCallback(Action? callback) =>
        CallAfter(_routineChangePOV, ref _onPOV_Changed, callback);

    private void FitPointsOfViewToScreen()
    {
        // With a reference of 1080 by 1920 the ratio is 0.5625. A camera aspect of 0.45 gives
        // 1.25, so 60 becomes 75; an aspect of 0.75 would give 0.75, which is raised to 1. The
        // entries are changed in place, so a second call would widen them again, and Wake calls
        // this before it applies the first one.
        var widening = MathF.Max(ReferenceResolution.X / ReferenceResolution.Y / _camera.Aspect, 1);
        foreach (var pov in CameraPOV_s)
            pov.FovOrOrhograpicSize *= widening;
    }

    private IEnumerator MoveToPov(CameraPOVData pov, float time)
    {
        // The start pose is fixed here, so each frame blends between two set ends and the curve
        // alone shapes the move.
        var (position, rotation) = (_cameraHolder.LocalPosition, _cameraHolder.LocalRotation);
        yield return Travel(time, progress =>
        {
            _cameraHolder.LocalPosition = Vector3.Lerp(
                position, pov.CameraLocalPosition, Maths.Clamp01(_changePOV_PositionCurve.Evaluate(progress)));
            _cameraHolder.LocalRotation = Quaternion.Slerp(
                rotation, pov.CameraLocalRotation, Maths.Clamp01(_changePOV_RotationCurve.Evaluate(progress)));
        });

        TakePose(pov);
        // The move is fully closed before callbacks and listeners run. One that calls ChangePov
        // then starts a fresh move, whose shake setting isn't undone by this routine.
        _routineChangePOV = null;
        _cameraShake.IgnoreShake = false;
        CallOnce(ref _onPOV_Changed);
        OnPOVChangeEnd.Invoke();
    }

    private void StopPovMove()
    {
        if (_routineChangePOV is null)
            return;

        CoroutineHelper.Stop(this, ref _routineChangePOV);
        // An interrupted move calls neither its callbacks nor OnPOVChangeEnd, so starts can
        // outnumber ends.
        _onPOV_Changed = null;
        _cameraShake.IgnoreShake = false;
    }

    private void TakePose(CameraPOVData pov) =>
        (_cameraHolder.LocalPosition, _cameraHolder.LocalRotation) = (pov.CameraLocalPosition, pov.CameraLocalRotation);
}
