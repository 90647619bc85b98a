using Game;

namespace Content;

/// <summary>
/// A tile of a pond or of a synergy's outline. Its picture knows only its four sides, so where the shape turns inwards
/// a corner piece closes the gap.
/// </summary>
internal sealed class OutlineTile : Component
{
    private readonly List<(Vector2 Diagonal, SpriteRenderer Piece)> _corners = [];

    private SpriteRenderer _tile = null!;
    private bool _isJoined;

    /// <param name="tile">The tile's picture.</param>
    /// <param name="outline">Its outlined sides.</param>
    /// <param name="art">The corner pieces' name, up to their two sides.</param>
    public static void AddTo(SpriteRenderer tile, CellNeighborsKey outline, string art)
    {
        var joint = tile.SceneObject.Add(new OutlineTile { _tile = tile });
        AddCorner("lu", -1, 1, outline is { Left: false, Up: false });
        AddCorner("ur", 1, 1, outline is { Up: false, Right: false });
        AddCorner("rd", 1, -1, outline is { Right: false, Down: false });
        AddCorner("ld", -1, -1, outline is { Left: false, Down: false });

        void AddCorner(string sides, float x, float y, bool isOpen)
        {
            if (isOpen)
                joint._corners.Add((new Vector2(x, y), tile.Transform.AddSprite(art + sides, tile.SortingOrder + 1)));
        }
    }

    // All tiles of a shape are laid anew whenever it changes.
    protected override void OnActivate() => _isJoined = false;

    protected override void LateUpdate()
    {
        if (_isJoined)
            return;

        _isJoined = true;
        foreach (var (diagonal, piece) in _corners)
            piece.Color = ShapeCovers(Transform.Position.XY + diagonal) ? Color.Clear : _tile.Color;
    }

    private bool ShapeCovers(Vector2 point) => Scenes.FindAll<OutlineTile>().Exists(other =>
        other._tile.SortingOrder == _tile.SortingOrder && other._tile.Color == _tile.Color
        && Vector2.Distance(other.Transform.Position.XY, point) < 0.5f);
}
