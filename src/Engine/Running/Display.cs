namespace Engine;

/// <summary>The picture's size in pixels. Screen points count from its bottom left corner.</summary>
public static class Display
{
    private static readonly RunLocal<(Vector2Int Size, Rect SafeArea)> Current =
        new(() => (new Vector2Int(1080, 1920), new Rect(0, 0, 1080, 1920)));

    public static int Width => Current.Value.Size.X;
    public static int Height => Current.Value.Size.Y;
    public static Vector2 Size => Current.Value.Size;
    public static float Aspect => (float)Width / Height;

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea => Current.Value.SafeArea;

    public static ScreenOrientation Orientation =>
        Width > Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        Current.Value = (new Vector2Int(width, height), safeArea ?? new Rect(0, 0, width, height));
        Overlay.FitToDisplay();
    }
}
