using Game;

namespace Content;

/// <summary>The cells that an item covers, and the outline that balls bounce off.</summary>
/// <param name="Cells">The shape on the grid.</param>
/// <param name="CreateOutline">New colliders, around the middle of the shape.</param>
internal sealed record Footprint(ItemCellsRow[] Cells, Func<Collider2D[]> CreateOutline)
{
    /// <summary>Outlines keep this far inside their cells, as the pictures do.</summary>
    private const float Inset = 0.08f;

    public static Footprint Round { get; } =
        new(ItemCellsRow.Shape("#"), () => [new CircleCollider2D { Radius = 0.44f }]);

    public static Footprint Diamond { get; } = Polygon(1, new(0, -0.47f), new(0.47f, 0), new(0, 0.47f), new(-0.47f, 0));

    public static Footprint Mound { get; } =
        Polygon(1, new(-0.46f, -0.42f), new(0.46f, -0.42f), new(0.26f, 0.4f), new(-0.26f, 0.4f));

    public static Footprint BigMound { get; } = Polygon(
        2, new(-0.9f, -0.88f), new(0.9f, -0.88f), new(0.88f, 0.2f), new(0.3f, 0.86f), new(-0.5f, 0.7f), new(-0.9f, 0));

    /// <summary>Two by two cells without the top right one.</summary>
    public static Footprint Corner { get; } = new(
        ItemCellsRow.Shape("#.", "##"), () => [Slab(2, 1, new Vector2(0, -0.5f)), Slab(1, 2, new Vector2(-0.5f, 0))]);

    public Vector2 Size => new(Cells[0].HasCells.Length, Cells.Length);

    public static Footprint Box(int width, int height) => new(Filled(width, height), () => [Slab(width, height)]);

    /// <summary>Makes the object something that balls bounce off.</summary>
    public void AddOutlineTo(SceneObject item)
    {
        item.Layer = Layers.Bouncers;
        foreach (var collider in CreateOutline())
            item.Add(collider);
    }

    private static Footprint Polygon(int side, params Vector2[] corners) =>
        new(Filled(side, side), () => [new PolygonCollider2D(corners)]);

    private static ItemCellsRow[] Filled(int width, int height) =>
        ItemCellsRow.Shape([.. Enumerable.Repeat(new string('#', width), height)]);

    private static BoxCollider2D Slab(int width, int height, Vector2 offset = default) =>
        new() { Size = new Vector2(width - 2 * Inset, height - 2 * Inset), Offset = offset };
}
