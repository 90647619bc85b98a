namespace Game.Core;

/// <summary>
/// The scene's camera rig. Its own object, the system holder, is moved by follow targets and focus points. Below it
/// sits the camera holder, which points of view place, and below that the camera. All moves run on game time.
/// </summary>
public partial class CameraFollower : Component
{
    private static readonly RunLocal<CameraFollower?> _instance = new();

    /// <summary>The screen that the points of view were made for. A narrower one widens them.</summary>
    [Authored] public Vector2 ReferenceResolution = new(1080, 1920);

    /// <summary>The rig wakes in the first.</summary>
    [Authored] public CameraPOVData[] CameraPOV_s = null!;

    [Authored] internal Transform? _followTarget;
    [Authored] internal CameraFollowLogic? _cameraFollowLogic;
    [Authored] internal Transform _cameraTransform = null!;
    [Authored] internal ObjectShake _cameraShake = null!;
    [Authored] internal CameraFOVHandler _cameraFOV = null!;

    private Transform _systemHolder = null!;
    private Transform _cameraHolder = null!;
    private Camera _camera = null!;

    /// <summary>Holds the pose that a move of the system holder starts from.</summary>
    private Transform _emptyPointFrom = null!;

    public static CameraFollower instance => _instance.Required;

    public ObjectShake ShakeEffect => _cameraShake;
    public CameraFOVHandler CameraFOVHandler => _cameraFOV;
    public Transform CameraTransform => _cameraTransform;
    public Camera CameraComponent => _camera;
    public Transform HolderTransform => _systemHolder;

    public CameraFollower SetSystemLocalPositionAndRotationButKeepCamera(Vector3 position, Quaternion rotation)
    {
        var (cameraPosition, cameraRotation) = (_cameraHolder.Position, _cameraHolder.Rotation);
        (_systemHolder.LocalPosition, _systemHolder.LocalRotation) = (position, rotation);
        _cameraHolder.Rotation = cameraRotation;
        _cameraHolder.LocalPosition = _systemHolder.InverseTransformPoint(cameraPosition);
        return this;
    }

    public CameraFollower SetSystemLocalRotationButKeepCamera(Quaternion rotation) =>
        SetSystemLocalPositionAndRotationButKeepCamera(_systemHolder.LocalPosition, rotation);

    public CameraFollower SetSystemLocalPositionButKeepCamera(Vector3 position) =>
        SetSystemLocalPositionAndRotationButKeepCamera(position, _systemHolder.LocalRotation);

    protected override void Wake()
    {
        if (!_instance.TryRegister(this))
            return;

        _systemHolder = Transform;
        _cameraHolder = _cameraTransform.Parent!;
        _camera = _cameraTransform.Require<Camera>();
        _systemHolder.SetParent(null);
        _emptyPointFrom = new SceneObject("CameraFollower EmptyPointFrom").Transform;

        (_defaultChangePOV_PosCurve, _defaultChangePOV_RotCurve) = (_changePOV_PositionCurve, _changePOV_RotationCurve);
        (_defaultChangeTargetPosCurve, _defaultChangeTargetRotCurve) =
            (_changeTarget_PositionCurve, _changeTarget_RotationCurve);
        FollowLogic = _cameraFollowLogic;

        FitPointsOfViewToScreen();
        _cameraFOV.Init(_camera);
        ChangePov(0);
    }

    /// <summary>Shows the progress 0 at once, and then each frame's while it is below 1.</summary>
    private static IEnumerator Travel(float duration, Action<float> show)
    {
        for (var progress = 0f; progress < 1; progress += duration > 0 ? Clock.DeltaTime / duration : 1)
        {
            show(progress);
            yield return null;
        }
    }

    /// <summary>Keeps a callback for the end of a move, or calls it at once when no move is running.</summary>
    private static void CallAfter(Routine? move, ref Action? pending, Action? callback)
    {
        if (move is { IsRunning: true })
            pending += callback;
        else
            callback?.Invoke();
    }

    private static void CallOnce(ref Action? pending)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke();
    }

    private void MarkStartOfMove() =>
        (_emptyPointFrom.Position, _emptyPointFrom.Rotation) = (_systemHolder.Position, _systemHolder.Rotation);
}
