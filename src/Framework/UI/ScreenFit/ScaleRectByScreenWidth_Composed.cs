namespace Game.UI;

/// <summary>The rule for shrinking rectangles on narrow screens, for use inside other components.</summary>
public sealed class ScaleRectByScreenWidth_Composed
{
    /// <summary>From 0, no shrinking, to 1, as much as the screen is narrower.</summary>
    [Authored] internal float _scaleFactor = 1;

    [Authored] internal Vector2 _refResolution = new(1080, 1920);

    public Vector2 RefResoulution => _refResolution;
    public float RefAspect => _refResolution.X / _refResolution.Y;

    /// <summary>Multiplies the present scale, so every call shrinks the rectangle further.</summary>
    public void ChangeScale(UIRect windowRect) => windowRect.LocalScale *= Shrinkage(RefAspect, _scaleFactor) ?? 1;

    /// <summary>None unless the screen is narrower than the reference.</summary>
    internal static float? Shrinkage(float refAspect, float scaleFactor) =>
        refAspect > Display.Aspect ? float.Lerp(1, Display.Aspect / refAspect, Maths.Clamp01(scaleFactor)) : null;
}
