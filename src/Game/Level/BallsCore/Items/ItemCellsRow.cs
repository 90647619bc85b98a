namespace Game;

/// <summary>One row of an item's shape, from left to right. A shape lists its bottom row first.</summary>
public readonly record struct ItemCellsRow(bool[] HasCells)
{
    /// <summary>A shape from a picture of it, top row first, with '#' for a cell: <c>Shape("#.", "##")</c>.</summary>
    public static ItemCellsRow[] Shape(params string[] picture) =>
        [.. Enumerable.Reverse(picture).Select(row => new ItemCellsRow([.. row.Select(cell => cell == '#')]))];
}
