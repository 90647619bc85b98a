namespace Game.Core;

/// <summary>A billboard that stays parallel to the main camera's picture.</summary>
public class RotateTowardsCameraJustForward : Component
{
    /// <summary>Look the way the camera does, rather than against it.</summary>
    [Authored] internal bool _inverseForward = true;

    private Transform _t = null!;
    private Transform _cameraTransform = null!;
    private float _forwardCoef = -1;

    protected override void Wake()
    {
        _t = Transform;
        if (_inverseForward)
            _forwardCoef = -_forwardCoef;
    }

    protected override void Start() => _cameraTransform = Camera.Main!.Transform;

    protected override void Update() =>
        _t.Rotation = Quaternion.LookAlong(_forwardCoef * _cameraTransform.Forward, Vector3.UnitY);
}
