/*
 * Sends the rig on visits to queued focus points and then back to its follow target. AddFocusPoint
 * sets the follow target aside, which keeps LateUpdate from moving the holder meanwhile, and
 * starts one Focus routine that works through the queue. Visit and ReturnTo each mark the start
 * pose, may change the point of view alongside, and move the holder frame by frame through Travel.
 * IsFocusing is true for as long as the routine is stored, and the FollowTarget setter depends on
 * it.
 */
namespace Game.Core;

public partial class CameraFollower
{
    public static readonly RunEvent OnFocusStart = new();
    public static readonly RunEvent<CameraFocusPoint> OnFocused = new();
    public static readonly RunEvent OnFocusFinished = new();

    [Authored] internal AnimationCurve _focusPointMoveCurve = AnimationCurve.EaseInOut;

    private readonly List<CameraFocusPoint> _focusPoints = new(2);

    /// <summary>Where the rig returns to, and in which point of view.</summary>
    private readonly CameraFocusPoint _focusBeforeRoutineStarted = new();

    private Routine? _focusingRoutine;
    private Transform? _lastFollowTarget;

    public bool IsFocusing => _focusingRoutine is not null;

    public void AddFocusPoint(Transform point, float focusTime) =>
        AddFocusPoint(new CameraFocusPoint { Point = point, OnReachedPointFocusDuration = focusTime });

    /// <summary>Queues a visit. After the last one the rig returns to its follow target, if it had one.</summary>
    public void AddFocusPoint(CameraFocusPoint focusPoint)
    {
        // A running routine finds the new point by itself, so only the first point saves the
        // target and point of view and starts the routine.
        _focusPoints.Add(focusPoint);
        if (IsFocusing)
            return;

        (_lastFollowTarget, _followTarget) = (_followTarget, null);
        _focusBeforeRoutineStarted.POV_Name = _activePOV.Name;
        _focusingRoutine = StartRoutine(Focus());
    }

    private IEnumerator Focus()
    {
        // Points that are added on the way back begin another round.
        while (_focusPoints.Count > 0)
        {
            OnFocusStart.Invoke();
            var startRotation = _systemHolder.Rotation;
            while (_focusPoints.Count > 0)
                yield return Visit(_focusPoints[0]);

            if (_lastFollowTarget.IsAlive())
                yield return ReturnTo(_lastFollowTarget, startRotation);
        }

        // This must be cleared before FollowTarget is set: while IsFocusing is true, the setter
        // would only store the target to return to, and the rig would not follow it. It also lets
        // a listener of OnFocusFinished start a new round.
        _focusingRoutine = null;
        if (_lastFollowTarget.IsAlive())
            FollowTarget = _lastFollowTarget;
        OnFocusFinished.Invoke();
    }

    private IEnumerator Visit(CameraFocusPoint focus)
    {
        SetOutFor(focus);
        // The point is read anew each frame, so one that moves is still reached. A null rotation
        // leaves the holder's rotation as it is.
        yield return Travel(focus.MoveDuration, progress => Glide(_focusPointMoveCurve.Evaluate(progress),
            focus.Point.Position, focus.CopyPointRotation ? focus.Point.Rotation : null));

        // Travel shows only progress below 1, so the final pose is set here.
        _systemHolder.Position = focus.Point.Position;
        if (focus.CopyPointRotation)
            _systemHolder.Rotation = focus.Point.Rotation;
        OnFocused.Invoke(focus);
        _focusPoints.RemoveAt(0);
        yield return Wait.Seconds(focus.OnReachedPointFocusDuration);
    }

    private IEnumerator ReturnTo(Transform target, Quaternion startRotation)
    {
        // This point's MoveDuration stays at its default, so the way back takes 1 second.
        var home = _focusBeforeRoutineStarted;
        home.Point = target;
        SetOutFor(home);
        yield return Travel(home.MoveDuration, progress => Show(_focusPointMoveCurve.Evaluate(progress)));

        Show(1);
        // Glide stops turning once the holder nearly faces the start rotation; this removes the
        // small rest. With follow logic, turning is left to the logic.
        if (_cameraFollowLogic is null)
            _systemHolder.Rotation = startRotation;

        void Show(float share)
        {
            // The target may be replaced on the way.
            var goal = home.Point ?? target;
            if (_cameraFollowLogic is { } logic)
            {
                var rotation = logic.ControlsHolderRotation ? goal.Rotation : startRotation;
                logic.OnFocusTransitionToFollow(_emptyPointFrom, goal.Position, rotation, share);
            }
            else
            {
                Glide(share, goal.Position, _systemHolder.Faces(startRotation) ? null : startRotation);
            }
        }
    }

    private void SetOutFor(CameraFocusPoint focus)
    {
        MarkStartOfMove();
        // The zoom and camera holder get one frame less, to be done by the time the holder
        // arrives. If that leaves 0 or less, ChangePov switches at once.
        if (!string.IsNullOrEmpty(focus.POV_Name))
            ChangePov(focus.POV_Name, focus.MoveDuration - Clock.DeltaTime);
    }

    private void Glide(float share, Vector3 position, Quaternion? rotation)
    {
        // The share counts twice: it picks a point on the path and then how far to go towards it.
        // On a way from 0 to 10, a first step at 0.5 aims for 5 and reaches 2.5; a share of 1
        // lands exactly.
        _systemHolder.Approach(_emptyPointFrom.Toward(position, share), share);
        if (rotation is { } turn)
            _systemHolder.Approach(_emptyPointFrom.Toward(turn, share), share);
    }
}
