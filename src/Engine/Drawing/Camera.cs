namespace Engine;

/// <summary>Looks along its transform's forward axis and fills the whole display.</summary>
public sealed class Camera : Component
{
    private static readonly RunLocal<Camera?> Registered = new();

    /// <summary>The scene's camera: the first that woke and is still alive. None in a scene without.</summary>
    public static Camera? Main => Registered.Value;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; set; } = Color.Black;
    public float Aspect => Display.Aspect;

    /// <summary>The view of the picture that is being drawn, for renderers.</summary>
    public Projection Projection { get; } = new();

    /// <summary>The screen point, with the distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Quaternion.Inverse(Transform.Rotation).Rotate(point - Transform.Position);
        return (Display.Size / 2 + local.XY * PixelsPerUnitAt(local.Z)).WithZ(local.Z);
    }

    /// <summary>The world point under a screen point, Z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point)
    {
        var local = ((point.XY - Display.Size / 2) / PixelsPerUnitAt(point.Z)).WithZ(point.Z);
        return Transform.Position + Transform.Rotation.Rotate(local);
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(point.WithZ(0));
        return new Ray(origin, (ScreenToWorldPoint(point.WithZ(1)) - origin).Normalized);
    }

    /// <summary>The ray through a point of the view, from (0, 0) at its bottom left to (1, 1).</summary>
    public Ray ViewportPointToRay(Vector2 point) => ScreenPointToRay(point * Display.Size);

    /// <summary>How many screen pixels one world unit covers at a distance.</summary>
    public float PixelsPerUnitAt(float distance) => Display.Height / 2f
        / (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));

    /// <summary>Wakes before everything else, so that others find it as they wake.</summary>
    protected internal override int ExecutionOrder => int.MinValue;

    protected override void Wake() => Registered.Value ??= this;
}
