namespace Engine.UI;

/// <summary>Distances inwards from the four sides of a rectangle; negative ones reach outwards.</summary>
public readonly record struct Insets(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    /// <summary>What they take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static Insets operator +(Insets a, Insets b) =>
        new(a.Left + b.Left, a.Bottom + b.Bottom, a.Right + b.Right, a.Top + b.Top);

    public static Insets All(float distance) => new(distance, distance, distance, distance);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
