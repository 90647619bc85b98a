using Game;

namespace Content;

/// <summary>An empty grid on which things are tried out, to see that each finds room.</summary>
internal sealed class FloorPlan(FieldSettingsSO field)
{
    private readonly HashSet<Vector2Int> _taken = [];

    public void Take(IEnumerable<Vector2Int> cells, object owner, string member)
    {
        var (columns, rows) = field.FieldSize;
        foreach (var cell in cells)
        {
            Settings.Require(cell is { X: >= 0, Y: >= 0 } && cell.X < columns && cell.Y < rows,
                owner, member, $"the cell {cell} lies outside the field");
            Settings.Require(_taken.Add(cell), owner, member, $"the cell {cell} is taken");
        }
    }

    /// <summary>Puts an item's middle on a cell. A side of even length reaches further up, or to the right.</summary>
    public void Place(DraggableItem item, Vector2Int middle, object owner, string member)
    {
        var corner = middle - new Vector2Int((item.CellsSize.X - 1) / 2, (item.CellsSize.Y - 1) / 2);
        var cells =
            from row in item.Cells.Index()
            from column in row.Item.HasCells.Index()
            where column.Item
            select corner + new Vector2Int(column.Index, row.Index);
        Take(cells, owner, member);
    }
}
