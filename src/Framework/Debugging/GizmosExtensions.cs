/*
 * Draws wire figures from debug lines, mostly by laying them out in a local space and letting a
 * matrix place them. Placement builds that matrix, DrawUnder sets it for the length of one
 * drawing, and OnCircle supplies the points of arcs, sides and arrow heads. Circles, cylinders and
 * capsules are put together from DrawWireArc, the last two with DrawSides as well. DrawPoints and
 * DrawArrow set no matrix, so they draw under the one in force.
 */
namespace Extensions;

/// <summary>
/// Wire figures for a component's debug drawing. A rotation that is left out counts as none, and the drawing matrix
/// and colour are left as they were found.
/// </summary>
public static class GizmosExtensions
{
    private const int Segments = 20;
    private const float SmallestArc = 0.5f;

    public static void DrawPoints(IEnumerable<Transform?> transforms, Color color, float pointRadius)
    {
        var outerColor = DebugDraw.Color;
        DebugDraw.Color = color;
        foreach (var transform in transforms)
        {
            // The sequence may hold null or dead transforms, so the position is read only after
            // this check.
            if (transform.IsAlive())
                DebugDraw.Sphere(transform.Position, pointRadius);
        }

        DebugDraw.Color = outerColor;
    }

    public static void DrawWireCube(Vector3 center, Vector3 size, Quaternion rotation = default) =>
        DrawUnder(Placement(center, rotation), () => DebugDraw.WireCube(Vector3.Zero, size));

    public static void DrawWireSphere(Vector3 center, float radius, Quaternion rotation = default) =>
        DrawUnder(Placement(center, rotation), () => DebugDraw.WireSphere(Vector3.Zero, radius));

    public static void DrawArrow(Vector3 from, Vector3 to, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20)
    {
        DebugDraw.Line(from, to);
        var heading = Quaternion.LookAlong(to - from, Vector3.UnitY);
        // At 180 degrees a stroke would run straight back along the shaft, so with the default
        // angle of 20 the two strokes leave the tip at 200 and 160.
        DebugDraw.Line(to, to + heading.Rotate(OnCircle(arrowHeadLength, 180 + arrowHeadAngle)));
        DebugDraw.Line(to, to + heading.Rotate(OnCircle(arrowHeadLength, 180 - arrowHeadAngle)));
    }

    /// <summary>An arc in the local XZ plane, from the Z axis towards the X axis, in steps of whole degrees.</summary>
    public static void DrawWireArc(
        Vector3 center, float radius, float angle, int segments = Segments, Quaternion rotation = default) =>
        DrawWireArc(Placement(center, rotation), radius, angle, segments);

    /// <summary>An arc that is turned about another point than its centre.</summary>
    public static void DrawWireArc(
        Vector3 center, float radius, float angle, int segments, Quaternion rotation, Vector3 centerOfRotation) =>
        DrawWireArc(Matrix4x4.CreateTranslation(center - centerOfRotation) * Placement(centerOfRotation, rotation),
            radius, angle, segments);

    public static void DrawWireArc(Matrix4x4 matrix, float radius, float angle, int segments)
    {
        // Smaller angles, negative ones included, draw nothing.
        if (angle < SmallestArc)
            return;

        // A full circle in 20 segments gets steps of 18 degrees. For an angle of 10 the quotient
        // 0.5 rounds to 0, and the lower bound of 1 keeps the loop below advancing.
        var step = MathF.Max(MathF.Round(angle / segments), 1);
        DrawUnder(matrix, () =>
        {
            var from = OnCircle(radius, 0);
            for (var degrees = 0f; degrees <= angle; degrees += step)
            {
                var to = OnCircle(radius, degrees);
                DebugDraw.Line(from, to);
                from = to;
            }
        });
    }

    public static void DrawWireCircle(
        Vector3 center, float radius, int segments = Segments, Quaternion rotation = default) =>
        DrawWireArc(center, radius, 360, segments, rotation);

    public static void DrawWireCylinder(Vector3 center, float radius, float height, Quaternion rotation = default)
    {
        var placement = Placement(center, rotation);
        DrawSides(placement, radius, height / 2);
        // The shift stands to the left of the placement and so applies first, in the cylinder's
        // own space. That way the end circles tilt along with the sides.
        DrawWireArc(Matrix4x4.CreateTranslation(0, height / 2, 0) * placement, radius, 360, Segments);
        DrawWireArc(Matrix4x4.CreateTranslation(0, -height / 2, 0) * placement, radius, 360, Segments);
    }

    /// <summary>An upright capsule, whose height includes its caps.</summary>
    public static void DrawWireCapsule(Vector3 center, float radius, float height, Quaternion rotation = default)
    {
        var placement = Placement(center, rotation);
        // The caps take one radius at each end: height 4 and radius 1 leave sides from -1 to 1. A
        // height under two radii gives 0, and the figure becomes a sphere of the given radius.
        var reach = MathF.Max(height / 2 - radius, 0);
        DrawSides(placement, radius, reach);
        foreach (var (side, yaw) in (ReadOnlySpan<(int, int)>)[(1, 0), (1, 90), (-1, 0), (-1, 90)])
        {
            // A half circle from DrawWireArc bulges towards X. The roll of 90 or -90 degrees turns
            // the bulge up or down, and the two yaws make a pair of crossing arcs for each cap.
            var cap = Placement(new Vector3(0, side * reach, 0), Quaternion.Euler(0, yaw, side * 90));
            DrawWireArc(cap * placement, radius, 180, Segments);
        }
    }

    private static void DrawSides(Matrix4x4 placement, float radius, float reach) => DrawUnder(placement, () =>
    {
        for (var degrees = 0; degrees < 360; degrees += 90)
            DebugDraw.Line(OnCircle(radius, degrees) with { Y = -reach }, OnCircle(radius, degrees) with { Y = reach });
    });

    /// <summary>
    /// Zero degrees lies on the Z axis and 90 on the X axis. Y is 0, which lets DrawSides put its
    /// own heights in.
    /// </summary>
    private static Vector3 OnCircle(float radius, float degrees) =>
        Quaternion.Euler(0, degrees, 0).Rotate(Vector3.UnitZ * radius);

    /// <summary>
    /// An omitted rotation arrives as a quaternion of four zeros, which is no rotation at all, so
    /// the identity takes its place. The turn comes before the move, which keeps the figure centred
    /// on the position.
    /// </summary>
    private static Matrix4x4 Placement(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation == default ? Quaternion.Identity : rotation)
        * Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// The matrix replaces the outer one and is not combined with it, so callers pass the whole
    /// placement.
    /// </summary>
    private static void DrawUnder(Matrix4x4 matrix, Action draw)
    {
        var outerMatrix = DebugDraw.Matrix;
        DebugDraw.Matrix = matrix;
        draw();
        DebugDraw.Matrix = outerMatrix;
    }
}
