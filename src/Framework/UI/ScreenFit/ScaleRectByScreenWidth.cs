namespace Game.UI;

/// <summary>The rule by which rectangles shrink on a screen that is narrower than their reference.</summary>
internal static class ScaleRectByScreenWidth
{
    /// <summary>The factor on the scale, or none on a screen that is wide enough.</summary>
    public static float? Shrinkage(Vector2 refResolution, float scaleFactor)
    {
        var relativeWidth = Display.Aspect / (refResolution.X / refResolution.Y);
        return relativeWidth < 1 ? float.Lerp(1, relativeWidth, Maths.Clamp01(scaleFactor)) : null;
    }
}
