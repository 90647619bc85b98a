/*
 * Builds the field around x = 0, with the grid's lower edge at y = 0 and the gun row below it.
 * Build adds the frame that balls bounce off, the synergy manager and last the field manager,
 * which gets templates for its two kinds of cells. Templates are named by their art or their
 * sides, so each variant needs a name of its own.
 */
using Game;

namespace Content;

/// <summary>
/// Assembles the player's side of the wall: grid, gun row, the arena's frame and the synergy outlines.
/// </summary>
internal static class Playfield
{
    /// <summary>
    /// The row's bottom lies below zero, so the sign is turned to get a height.
    /// </summary>
    private const float GunRowHeight = -Heights.GunRowBottom;

    public static FieldManager Build(Transform parent)
    {
        var settings = Settings.Field;
        var size = settings.CellSize * settings.FieldSize;
        var root = new SceneObject("Field", parent);
        // Half the width to the left, so that a grid which starts at its own origin is centred.
        root.Transform.LocalPosition = new Vector3(-size.X / 2, 0, 0);

        // Reaches from the bottom of the gun row to the top of the grid.
        AddFrame(parent, new Rect(-size.X / 2, -GunRowHeight, size.X, size.Y + GunRowHeight));
        new SceneObject("Synergies", parent).Add(new SynergyManager
        {
            _synergyCellTemplates = CellNeighborsKey.All.ToDictionary(key => key, OutlineTemplate),
            _synergyCellPoolSize = 1,
            _synergyCellPoolAutoFillCount = 2,
        });

        return root.Add(new FieldManager
        {
            _fieldSettings = settings,
            _cellTemplate = CellTemplate("cell"),
            _cellsTransformParent = new SceneObject("Cells", root.Transform).Transform,
            _gunsFieldExtension = new GunsFieldExtension
            {
                _gunCellTemplate = CellTemplate("gun_cell"),
                _gunsFieldPosition = new Vector2(0, -GunRowHeight / 2),
                _cellInteractAreaRadius = 0.9f,
            },
        });
    }

    /// <summary>Four thick slabs that overlap at the corners, so that no ray finds a way out.</summary>
    private static void AddFrame(Transform parent, Rect inside)
    {
        var frame = new SceneObject("Arena Frame", parent) { Layer = Layers.Bouncers };
        Vector2[] sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        foreach (var side in sides)
        {
            // Each slab is 2 larger than the inside and its inner face lies on the edge. For an
            // inside 6 wide around 0, the right slab is 8 wide with its centre at (6 + 8) / 2 = 7,
            // and so begins at 3.
            var size = inside.Size + new Vector2(2);
            frame.Add(new BoxCollider2D { Size = size, Offset = inside.Center + side * (inside.Size + size) / 2 });
        }
    }

    private static Cell CellTemplate(string art) => Templates.Shared(art, () =>
    {
        var root = new SceneObject(art);
        var picture = root.Transform.AddSprite($"field/{art}_empty", SortingOrders.Cells);
        // A child of the picture, so that it grows and glides along when CellMotion moves the
        // picture.
        var mark = picture.Transform.AddSprite("field/cell_mark", SortingOrders.Items - 1);
        mark.Color = Color.Clear;
        root.Add(new CellMark { _cell = picture, _mark = mark });
        root.Add(new CellMotion { _picture = picture.Transform });
        return root.Add(new Cell
        {
            _spriteRenderer = picture,
            _emptySprite = picture.Sprite!,
            _fillSprite = Art.Get($"field/{art}_filled"),
        });
    });

    private static SpriteRenderer OutlineTemplate(CellNeighborsKey key) =>
        Templates.Shared($"synergy {key.Sides}", () => BuildOutline(key));

    private static SpriteRenderer BuildOutline(CellNeighborsKey key)
    {
        var picture = Art.Get($"field/synergy_{key.Sides}");
        var tile = new SceneObject($"synergy_{key.Sides}")
            .Add(new SpriteRenderer { Sprite = picture, SortingOrder = SortingOrders.Synergy });
        // Comes after the renderer is made, as the corner pieces are its children and sort one
        // above it.
        OutlineTile.AddTo(tile, key, "field/synergy_corner_");
        return tile;
    }
}
