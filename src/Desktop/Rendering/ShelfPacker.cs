namespace Desktop;

/// <summary>Hands out rectangles of a square, side by side on shelves of similar height.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Y, int Height, int Filled)> _shelves = [];
    private int _top;

    public int Side => side;

    /// <summary>The corner of a free rectangle, or none when the square is full.</summary>
    public Vector2Int? Take(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (height > shelf.Height || height * 4 < shelf.Height * 3 || shelf.Filled + width > side)
                continue;

            _shelves[i] = shelf with { Filled = shelf.Filled + width };
            return new Vector2Int(shelf.Filled, shelf.Y);
        }

        if (_top + height > side)
            return null;

        _shelves.Add((_top, height, width));
        _top += height;
        return new Vector2Int(0, _top - height);
    }
}
