namespace Engine;

/// <summary>A convex polygon. A shape with hollows is made of several colliders.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public const int MostCorners = 8;

    /// <param name="corners">In order, either way round.</param>
    public PolygonCollider2D(params Vector2[] corners)
    {
        if (corners.Length is < 3 or > MostCorners || !IsConvex(corners))
            throw new ArgumentException($"A polygon must be convex, with 3 to {MostCorners} corners.", nameof(corners));

        SetOutline(corners);
    }

    private static bool IsConvex(Vector2[] corners)
    {
        var winding = ConvexShape.SignedArea(corners);
        return Enumerable.Range(0, corners.Length).All(i => winding * ConvexShape.SignedArea(
            [corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length]]) > 0);
    }
}
