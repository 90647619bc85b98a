/*
 * Turns its object each frame along the line to the main camera with Y as up, using the camera
 * found once in Start.
 */
namespace Game.Core;

/// <summary>A billboard that looks at the main camera.</summary>
public class RotateTowardsCamera : Component
{
    private Transform _t = null!;
    private Transform _cameraTransform = null!;

    protected override void Wake() => _t = Transform;

    protected override void Start() => _cameraTransform = Camera.Main!.Transform;

    protected override void Update() =>
        _t.Rotation = Quaternion.LookAlong(_cameraTransform.Position - _t.Position, Vector3.UnitY);
}
