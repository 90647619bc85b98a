namespace Engine;

/// <summary>A camera's view at one moment, worked out once so that mapping many points is cheap.</summary>
public sealed class Projection
{
    private Matrix4x4 _worldToView;
    private Vector2 _halfScreen;
    private float _zoom;
    private bool _orthographic;

    public Vector2 ToScreen(Vector3 worldPoint) => ToScreen(worldPoint, out _);

    /// <param name="worldPoint">The point to map.</param>
    /// <param name="pixelsPerUnit">What a world unit covers there; nothing behind a perspective camera.</param>
    public Vector2 ToScreen(Vector3 worldPoint, out float pixelsPerUnit)
    {
        var point = Vector3.Transform(worldPoint, _worldToView);
        pixelsPerUnit = _orthographic ? _zoom : point.Z > 0 ? _zoom / point.Z : 0;
        return _halfScreen + point.XY * pixelsPerUnit;
    }

    /// <summary>
    /// Maps an object's local XY plane to the screen. A half turn about Y comes out as a mirror image.
    /// </summary>
    public Matrix3x2 PlaneToScreen(in Matrix4x4 localToWorld)
    {
        var origin = ToScreen(localToWorld.Translation, out var pixelsPerUnit);
        var right = Vector3.TransformNormal(localToWorld.X.AsVector3(), _worldToView) * pixelsPerUnit;
        var up = Vector3.TransformNormal(localToWorld.Y.AsVector3(), _worldToView) * pixelsPerUnit;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    /// <summary>Whether any of a local rectangle may be on the screen.</summary>
    public bool Shows(in Matrix3x2 toScreen, Rect rect)
    {
        var reach = (Vector2.Abs(toScreen.X * rect.Width) + Vector2.Abs(toScreen.Y * rect.Height)) / 2;
        var gap = Vector2.Abs(Vector2.Transform(rect.Center, toScreen) - _halfScreen) - _halfScreen;
        return gap.X < reach.X && gap.Y < reach.Y && reach.X > 0 && reach.Y > 0;
    }

    internal void Follow(Camera camera)
    {
        _worldToView = Matrix4x4.CreateTranslation(-camera.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Transform.Rotation));
        _halfScreen = Display.Size / 2;
        _zoom = camera.PixelsPerUnitAt(1);
        _orthographic = camera.Orthographic;
    }
}
