namespace Engine.UI;

/// <summary>Cuts its rectangle out of every <see cref="HoledImage"/> that is drawn after it on its canvas.</summary>
public sealed class Hole : Component
{
    internal const int PointCount = 4 * PointsPerCorner;

    private const int PointsPerCorner = 12;

    /// <summary>Half the shorter side at most, so that a large radius makes a circle of a square.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The width of the rim over which the cover fades out.</summary>
    public float Softness { get; set; } = 3;

    internal override void OnAttached() => UIRect.Hole = this;

    /// <summary>Writes the outline, moved inwards by <paramref name="inset"/>, anticlockwise.</summary>
    internal void Trace(Span<Vector2> points, float inset, in Matrix3x2 fromWorld)
    {
        var (rect, placement) = (UIRect.Rect, UIRect.Flattened * fromWorld);
        var half = Vector2.Max(rect.Size / 2 - new Vector2(inset), Vector2.Zero);
        var radius = Math.Clamp(CornerRadius - inset, 0, MathF.Min(half.X, half.Y));
        for (var i = 0; i < PointCount; i++)
        {
            var (corner, step) = Math.DivRem(i, PointsPerCorner);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var arc = new Vector2(radius, 0).Rotated(90 * (corner + step / (PointsPerCorner - 1f)));
            points[i] = Vector2.Transform(rect.Center + side * (half - new Vector2(radius)) + arc, placement);
        }
    }
}
