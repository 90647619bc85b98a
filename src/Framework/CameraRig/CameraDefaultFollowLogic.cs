/*
 * Moves the rig's system holder by closing a share of the remaining distance, so it slows down as
 * it gets near. Init must come first, because it fetches the holder that the three frame methods
 * move. The two transition methods first work out a point between the start pose and the goal, and
 * then approach that point with the same per-frame share as plain following.
 */
namespace Game.Core;

/// <summary>Trails behind: each frame closes a share of the way to where the rig should be.</summary>
public class CameraDefaultFollowLogic : CameraFollowLogic
{
    public float FollowPositionLerp = 10;
    public float FollowRotationLerp = 10;

    private Transform _systemHolder = null!;

    /// <summary>
    /// At 10 and a frame of 0.02 seconds this is 0.2 of the remaining way. From 0.1 seconds up it
    /// is at least 1, which is clamped, and the holder lands on its goal.
    /// </summary>
    private float PositionShare => FollowPositionLerp * Clock.DeltaTime;
    private float RotationShare => FollowRotationLerp * Clock.DeltaTime;

    public override void Init(CameraFollower cameraFollower)
    {
        base.Init(cameraFollower);
        _systemHolder = cameraFollower.HolderTransform;
    }

    public override void OnLateUpdate(Transform followTarget)
    {
        _systemHolder.Approach(followTarget.Position, PositionShare);
        if (ControlsHolderRotation)
            _systemHolder.Approach(followTarget.Rotation, RotationShare);
    }

    public override void OnFocusTransitionToFollow(
        Transform fromPoint, Vector3 targetPosition, Quaternion targetRotation, float transitionProgress01)
    {
        _systemHolder.Approach(fromPoint.Toward(targetPosition, transitionProgress01), PositionShare);
        var rotation = fromPoint.Toward(targetRotation, transitionProgress01);
        // Without rotation control the progress itself is the share, and turning ends once the
        // holder faces the target rotation.
        if (ControlsHolderRotation)
            _systemHolder.Approach(rotation, RotationShare);
        else if (!_systemHolder.Faces(targetRotation))
            _systemHolder.Approach(rotation, transitionProgress01);
    }

    public override void OnFollowTargetTransition(
        Transform fromPoint, Transform toTarget, float transitionPositionProgress01, float transitionRotationProgress01)
    {
        _systemHolder.Approach(fromPoint.Toward(toTarget.Position, transitionPositionProgress01), PositionShare);
        if (ControlsHolderRotation)
            _systemHolder.Approach(fromPoint.Toward(toTarget.Rotation, transitionRotationProgress01), RotationShare);
    }
}
