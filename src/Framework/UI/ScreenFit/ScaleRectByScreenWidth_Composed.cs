namespace Game.UI;

/// <summary>Shrinks rectangles on narrow screens, for use inside other components.</summary>
public sealed class ScaleRectByScreenWidth_Composed
{
    /// <summary>From 0, no shrinking, to 1, as much as the screen is narrower.</summary>
    [Authored] internal float _scaleFactor = 1;

    [Authored] internal Vector2 _refResolution = new(1080, 1920);

    public Vector2 RefResoulution => _refResolution;
    public float RefAspect => _refResolution.X / _refResolution.Y;

    /// <summary>Multiplies the present scale, so every call shrinks the rectangle further.</summary>
    public void ChangeScale(UIRect windowRect) =>
        windowRect.LocalScale *= ScaleRectByScreenWidth.Shrinkage(_refResolution, _scaleFactor) ?? 1;
}
