namespace Engine.UI;

/// <summary>Gives the children one size and sets them in rows, like the words on a page.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; init; } = new(100);
    public Vector2 Spacing { get; init; }

    /// <summary>The cells in a row; as many as fit when not given.</summary>
    public int? Columns { get; init; }

    /// <summary>Aligns a row that is not full by itself, in place of starting it under the first column.</summary>
    public bool AlignsShortRows { get; init; }

    private Vector2 Pitch => CellSize + Spacing;
    private int ColumnCount => Math.Max(1, Columns ?? (int)((Room.X + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vector2 Measure(List<UIRect> children) =>
        Block(ColumnCount, (children.Count + ColumnCount - 1) / ColumnCount);

    private protected override void Arrange(List<UIRect> children)
    {
        var (corner, columns) = (Align(Measure(children)), ColumnCount);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            if (AlignsShortRows)
                corner.X = Align(Block(Math.Min(columns, children.Count - row * columns), 1)).X;
            Place(children[i], corner + Pitch * new Vector2(column, row), CellSize);
        }
    }

    private Vector2 Block(int columns, int rows) =>
        Vector2.Max(Pitch * new Vector2(columns, rows) - Spacing, Vector2.Zero);
}
