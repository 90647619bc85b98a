namespace Game;

/// <summary>For one cell of a set, the sides along which the set's outline runs.</summary>
public readonly record struct CellNeighborsKey(bool Left, bool Up, bool Right, bool Down)
{
    /// <summary>All sixteen keys.</summary>
    public static IEnumerable<CellNeighborsKey> All => Enumerable.Range(0, 16)
        .Select(bits => new CellNeighborsKey((bits & 1) != 0, (bits & 2) != 0, (bits & 4) != 0, (bits & 8) != 0));

    /// <summary>The initials of the outlined sides, as in the names of tiles: "lud", or "none".</summary>
    public string Sides => this == default
        ? "none"
        : (Left ? "l" : "") + (Up ? "u" : "") + (Right ? "r" : "") + (Down ? "d" : "");

    public static CellNeighborsKey Of(Vector2Int cell, IReadOnlySet<Vector2Int> cells) => new(
        Left: !cells.Contains(cell with { X = cell.X - 1 }),
        Up: !cells.Contains(cell with { Y = cell.Y + 1 }),
        Right: !cells.Contains(cell with { X = cell.X + 1 }),
        Down: !cells.Contains(cell with { Y = cell.Y - 1 }));
}
