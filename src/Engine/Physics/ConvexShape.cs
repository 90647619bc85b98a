/*
 * Keeps an outline in the space its placement leads to, and answers whether it overlaps another
 * and where a ray enters it. Set has to come first: it fills the corners, normals, centre and
 * bounding radius that the queries read, and may be called again to reuse the shape. Both queries
 * try the bounding circle before the exact test, which for overlaps looks for a separating axis
 * from either shape.
 */
namespace Engine;

/// <summary>A convex polygon, or a circle: one point with a radius.</summary>
internal sealed class ConvexShape
{
    /// <summary>
    /// This close to a surface is on it: far more than rounding amounts to, far less than can be seen.
    /// </summary>
    private const float Skin = 1e-4f;

    /// <summary>
    /// Unit vectors pointing outwards, each for the edge from the corner of the same index to the
    /// next. Not read for a circle.
    /// </summary>
    private Vector2[] _normals = [];
    private Vector2 _center;
    private float _boundingRadius;

    /// <summary>The corners, anticlockwise.</summary>
    public Vector2[] Points { get; private set; } = [];

    public float Radius { get; private set; }
    public bool IsCircle => Points.Length == 1;
    public float Area => IsCircle ? MathF.PI * Radius * Radius : SignedArea(Points);

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        // Adds up a fan of triangles around the first corner. A unit square gives 0.5 + 0.5 = 1;
        // fewer than three corners give 0.
        for (var i = 2; i < points.Length; i++)
            area += Vector2.Cross(points[i - 1] - points[0], points[i] - points[0]) / 2;
        return area;
    }

    /// <summary>Becomes an outline seen through a placement. A circle stays round and takes the larger scale.</summary>
    public void Set(ReadOnlySpan<Vector2> points, float radius, in Matrix3x2 placement)
    {
        if (Points.Length != points.Length)
            (Points, _normals) = (new Vector2[points.Length], new Vector2[points.Length]);

        _center = default;
        for (var i = 0; i < points.Length; i++)
        {
            Points[i] = Vector2.Transform(points[i], placement);
            _center += Points[i] / points.Length;
        }

        // X and Y are the placed axes, so their lengths are the scales: 2 and 3 turn a radius of
        // 0.5 into 1.5.
        Radius = radius * MathF.Sqrt(MathF.Max(placement.X.LengthSquared(), placement.Y.LengthSquared()));
        _boundingRadius = Radius;
        if (IsCircle)
            return;

        // A mirroring placement flips the winding, and the normals below point outwards only for
        // anticlockwise corners.
        if (SignedArea(Points) < 0)
            Array.Reverse(Points);
        for (var i = 0; i < Points.Length; i++)
        {
            var edge = Points[(i + 1) % Points.Length] - Points[i];
            _normals[i] = new Vector2(edge.Y, -edge.X).Normalized;
            _boundingRadius = MathF.Max(_boundingRadius, Vector2.Distance(_center, Points[i]));
        }
    }

    public bool Overlaps(ConvexShape other)
    {
        var reach = _boundingRadius + other._boundingRadius;
        return Vector2.DistanceSquared(_center, other._center) <= reach * reach
            && !HasAxisThatParts(other) && !other.HasAxisThatParts(this);
    }

    /// <summary>Finds where a ray with a direction of length 1 enters, no farther than its reach.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, float reach, out float distance, out Vector2 normal)
    {
        (distance, normal) = (0, default);
        var toCenter = _center - origin;
        // As the direction has length 1, this is the distance of the centre from the ray's line.
        var aside = MathF.Abs(direction.X * toCenter.Y - direction.Y * toCenter.X);
        if (aside > _boundingRadius + Skin)
            return false;
        if (!IsCircle)
            return RaycastPolygon(origin, direction, reach, out distance, out normal);

        var ahead = Vector2.Dot(toCenter, direction);
        if (ahead <= 0 || toCenter.Length() < Radius - Skin)
            return false;

        // Goes back from the point nearest the centre by half the chord: a centre 5 ahead with
        // radius 2 gives 3. The inner limit covers a ray that passes within Skin outside the
        // circle, the outer one a start just under the surface.
        distance = MathF.Max(ahead - MathF.Sqrt(MathF.Max(Radius * Radius - aside * aside, 0)), 0);
        normal = (direction * distance - toCenter).Normalized;
        return distance <= reach && normal != default;
    }

    /// <summary>The ray is inside from the last edge it crosses inwards until the first it crosses outwards.</summary>
    private bool RaycastPolygon(Vector2 origin, Vector2 direction, float exit, out float entry, out Vector2 normal)
    {
        (entry, normal) = (-1, default);
        for (var i = 0; i < Points.Length; i++)
        {
            // Height is how far the start lies outside this edge's line; descent is how much of
            // that a unit of travel takes away.
            var height = Vector2.Dot(_normals[i], origin - Points[i]);
            var descent = -Vector2.Dot(_normals[i], direction);
            if (descent <= 0 && height > Skin)
                return false;

            // Skin puts the exit slightly late, so that a ray grazing a corner, where entry and
            // exit coincide, still hits.
            if (descent < 0)
                exit = MathF.Min(exit, (height - Skin) / descent);
            if (descent <= 0 || height < -Skin)
                continue;

            // A height of 2 with a descent of 0.5 is crossed after 4.
            var crossing = MathF.Max(height, 0) / descent;
            if (crossing > entry)
                (entry, normal) = (crossing, _normals[i]);
        }

        // The entry is still -1 if the ray started inside or is leaving the surface. The exit
        // began as the reach, so this also limits the distance.
        return entry >= 0 && entry <= exit;
    }

    /// <summary>
    /// Tries the axes of this shape alone, so Overlaps has to ask both ways round. Shapes that just
    /// touch are not parted.
    /// </summary>
    private bool HasAxisThatParts(ConvexShape other)
    {
        for (var i = 0; i < Points.Length; i++)
        {
            // A circle has no edges; its one axis runs from its centre to the other's nearest
            // corner.
            var axis = IsCircle ? (other.PointNearest(Points[i]) - Points[i]).Normalized : _normals[i];
            var gap = float.MaxValue;
            foreach (var point in other.Points)
                gap = MathF.Min(gap, Vector2.Dot(axis, point - Points[i]));
            if (gap > Radius + other.Radius)
                return true;
        }

        return false;
    }

    private Vector2 PointNearest(Vector2 target)
    {
        var nearest = Points[0];
        foreach (var point in Points)
        {
            if (Vector2.DistanceSquared(point, target) < Vector2.DistanceSquared(nearest, target))
                nearest = point;
        }

        return nearest;
    }
}
