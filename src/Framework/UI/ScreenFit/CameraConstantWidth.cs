namespace Game.Core;

/// <summary>Widens a camera's view once, so that a narrow screen still shows the reference width.</summary>
public sealed class CameraConstantWidth : Component
{
    /// <summary>0 keeps the reference width, 1 the camera's authored view.</summary>
    public float WidthOrHeight;

    [Authored] internal Vector2 _refResolution = new(1080, 1920);

    /// <summary>Also narrows the view on a screen that is wider than the reference.</summary>
    [Authored] internal bool _useOnWideScreens;

    private float _targetAspect;
    private float _initialFov;
    private float _horizontalFov = 120;

    protected override void Start()
    {
        _targetAspect = _refResolution.X / _refResolution.Y;
        var camera = SceneObject.GetInChildren<Camera>()!;
        if (camera.Orthographic)
        {
            var size = camera.OrthographicSize;
            camera.OrthographicSize = Blend(size, size * _targetAspect / camera.Aspect);
            return;
        }

        _initialFov = camera.FieldOfView;
        _horizontalFov = Widen(_initialFov, _targetAspect);
        camera.FieldOfView = Blend(_initialFov, Widen(_horizontalFov, 1 / camera.Aspect));
    }

    /// <summary>The angle of a view that is <paramref name="factor"/> times as broad.</summary>
    private static float Widen(float degrees, float factor) =>
        2 * MathF.Atan(MathF.Tan(degrees / 2 * Maths.DegreesToRadians) * factor) * Maths.RadiansToDegrees;

    private float Blend(float authored, float forWidth) => forWidth > authored || _useOnWideScreens
        ? float.Lerp(forWidth, authored, Maths.Clamp01(WidthOrHeight))
        : authored;
}
