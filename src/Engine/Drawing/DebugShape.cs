namespace Engine;

/// <summary>One thing that <see cref="DebugDraw"/> was asked to draw.</summary>
/// <param name="Kind">What it is.</param>
/// <param name="Position">The start of a line or the centre of a body, in the world.</param>
/// <param name="Extent">From a line's start to its end, in the world; a cube's size; a sphere's radius thrice.</param>
/// <param name="Color">Its colour.</param>
/// <param name="Matrix">The drawing matrix of the time, which turns and scales a body.</param>
public readonly record struct DebugShape(
    DebugShapeKind Kind, Vector3 Position, Vector3 Extent, Color Color, Matrix4x4 Matrix)
{
    private const float LineWidth = 4;
    private const int CircleSegments = 32;

    /// <summary>Where a line ends.</summary>
    public Vector3 End => Position + Extent;

    internal void Draw(DrawList list, Projection projection)
    {
        switch (Kind)
        {
            case DebugShapeKind.Line:
                Stroke(list, projection, Position, End);
                break;
            case DebugShapeKind.Sphere:
                var center = projection.ToScreen(Position, out var pixelsPerUnit);
                list.AddDisc(center, 2 * Extent.X * Matrix.X.AsVector3().Length() * pixelsPerUnit, Color);
                break;
            default:
                DrawWires(list, projection, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
                DrawWires(list, projection, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
                DrawWires(list, projection, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
                break;
        }
    }

    /// <summary>A cube's four edges along an axis, or a sphere's great circle round it.</summary>
    private void DrawWires(DrawList list, Projection projection, Vector3 axis, Vector3 across, Vector3 up)
    {
        if (Kind == DebugShapeKind.WireCube)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[across + up, across - up, up - across, -across - up])
                Stroke(list, projection, Place((corner - axis) / 2), Place((corner + axis) / 2));
            return;
        }

        var previous = Place(across);
        for (var i = 1; i <= CircleSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CircleSegments);
            var next = Place(across * cos + up * sin);
            Stroke(list, projection, previous, next);
            previous = next;
        }
    }

    private Vector3 Place(Vector3 unitPoint) => Position + Vector3.TransformNormal(unitPoint * Extent, Matrix);

    private void Stroke(DrawList list, Projection projection, Vector3 from, Vector3 to) => list.AddStroke(
        new StrokePoint(projection.ToScreen(from), LineWidth, Color),
        new StrokePoint(projection.ToScreen(to), LineWidth, Color));
}
