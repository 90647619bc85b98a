namespace Extensions.Markers;

/// <summary>Shows its object's cone of view in the debug drawing, as it looks from above.</summary>
public class WireArcGizmoDrawer : Component
{
    [Authored] internal float _viewZoneAngle = 60;
    [Authored] internal float _viewRadius = 5;

    protected override void OnDrawDebug()
    {
        var position = Transform.Position;
        var left = Quaternion.Euler(0, -_viewZoneAngle / 2, 0) * Transform.Rotation;
        var right = Quaternion.Euler(0, _viewZoneAngle / 2, 0) * Transform.Rotation;
        GizmosExtensions.DrawWireArc(position, _viewRadius, _viewZoneAngle, rotation: left);
        DebugDraw.Line(position, position + left.Rotate(Vector3.UnitZ * _viewRadius));
        DebugDraw.Line(position, position + right.Rotate(Vector3.UnitZ * _viewRadius));
    }
}
