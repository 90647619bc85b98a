namespace Game.Core;

/// <summary>How the camera rig keeps up with its target, and how it gets to a new one.</summary>
public abstract class CameraFollowLogic
{
    protected CameraFollower? _cameraFollower;

    /// <summary>Whether the logic also turns the system holder.</summary>
    public bool ControlsHolderRotation { get; set; }

    public bool Inited => _cameraFollower is not null;

    public virtual void Init(CameraFollower cameraFollower) => _cameraFollower = cameraFollower;

    public abstract void OnLateUpdate(Transform followTarget);

    /// <summary>One frame of the way back from the last focus point.</summary>
    public abstract void OnFocusTransitionToFollow(
        Transform fromPoint, Vector3 targetPosition, Quaternion targetRotation, float transitionProgress01);

    /// <summary>One frame of the way to a new target.</summary>
    public abstract void OnFollowTargetTransition(Transform fromPoint, Transform toTarget,
        float transitionPositionProgress01, float transitionRotationProgress01);
}
