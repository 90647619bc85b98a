/*
 * Decides which target the rig follows and hands it to the follow logic each LateUpdate.
 * ChangeTarget switches at once or starts a MoveToTarget routine, in which the logic blends from
 * the marked start pose to the new target. During that move _followTarget is null, so the routine
 * and LateUpdate don't both move the holder. The routine ends by going through the FollowTarget
 * setter, which a focus visit can redirect to its own saved target.
 */
namespace Game.Core;

public partial class CameraFollower
{
    [Authored] internal AnimationCurve _changeTarget_PositionCurve = AnimationCurve.Linear;
    [Authored] internal AnimationCurve _changeTarget_RotationCurve = AnimationCurve.Linear;

    /// <summary>
    /// ChangeTarget overwrites the authored curves with the caller's. These copies, taken in Wake,
    /// keep one call's curves from carrying over to the next.
    /// </summary>
    private AnimationCurve _defaultChangeTargetPosCurve = null!;
    private AnimationCurve _defaultChangeTargetRotCurve = null!;
    private Routine? _routineChangeFollowTarget;
    private Action? _onChangeFollowTarget_Finished;

    /// <summary>Setting it ends a running change of target. While focusing, it sets the target to return to.</summary>
    public Transform? FollowTarget
    {
        get => _followTarget;
        set
        {
            // Both fields are needed while focusing: the first is read when the way back begins
            // and when it ends, the second on each frame of the way.
            StopTargetChange();
            if (IsFocusing)
                _lastFollowTarget = _focusBeforeRoutineStarted.Point = value!;
            else
                _followTarget = value;
        }
    }

    public CameraFollowLogic? FollowLogic
    {
        get => _cameraFollowLogic;
        set
        {
            _cameraFollowLogic = value;
            // Logic that is already initialised keeps its rig, so assigning it again doesn't run
            // Init twice.
            if (value is { Inited: false })
                value.Init(this);
        }
    }

    public bool FollowLogicControlHolderRotation
    {
        get => _cameraFollowLogic?.ControlsHolderRotation ?? false;
        set => _cameraFollowLogic?.ControlsHolderRotation = value;
    }

    public CameraFollower ChangeTarget(Transform newTarget, float changeTime = 0, float changeDelay = 0,
        AnimationCurve? positionCurve = null, AnimationCurve? rotationCurve = null)
    {
        // Without a change time the delay and curves are ignored. The position jumps to the
        // target, and the rotation is left alone.
        if (changeTime <= 0)
        {
            FollowTarget = newTarget;
            _systemHolder.Position = newTarget.Position;
            return this;
        }

        StopTargetChange();
        _changeTarget_PositionCurve = positionCurve ?? _defaultChangeTargetPosCurve;
        _changeTarget_RotationCurve = rotationCurve ?? _defaultChangeTargetRotCurve;
        _routineChangeFollowTarget = StartRoutine(MoveToTarget(newTarget, changeTime, changeDelay));
        return this;
    }

    /// <summary>
    /// Adds to what is called at the end of the running change; without one the callback is called at once.
    /// </summary>
    public void AppendOnChangeTarget_FinishedCallback(Action? callback) =>
        CallAfter(_routineChangeFollowTarget, ref _onChangeFollowTarget_Finished, callback);

    protected override void LateUpdate()
    {
        if (_followTarget.IsAlive())
            _cameraFollowLogic?.OnLateUpdate(_followTarget);
    }

    private IEnumerator MoveToTarget(Transform target, float duration, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        MarkStartOfMove();
        // Cleared only after the delay, so the old target is still followed while waiting.
        _followTarget = null;
        // Only follow logic moves the holder here. Without it the new target is set straight after
        // the delay.
        if (_cameraFollowLogic is { } logic)
        {
            yield return Travel(duration, progress => logic.OnFollowTargetTransition(_emptyPointFrom, target,
                _changeTarget_PositionCurve.Evaluate(progress), _changeTarget_RotationCurve.Evaluate(progress)));
            logic.OnFollowTargetTransition(_emptyPointFrom, target, 1, 1);
        }

        // Cleared before the setter below, whose StopTargetChange would otherwise stop this very
        // routine and drop the callbacks before they are called.
        _routineChangeFollowTarget = null;
        FollowTarget = target;
        CallOnce(ref _onChangeFollowTarget_Finished);
    }

    private void StopTargetChange()
    {
        if (_routineChangeFollowTarget is null)
            return;

        CoroutineHelper.Stop(this, ref _routineChangeFollowTarget);
        // Callbacks of an interrupted change are dropped without being called.
        _onChangeFollowTarget_Finished = null;
    }
}
