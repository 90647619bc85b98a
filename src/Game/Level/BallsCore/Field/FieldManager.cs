namespace Game;

/// <summary>
/// The grid on which buildings and obstacles stand; cell (0, 0) has its bottom left corner at this object. Whatever is
/// asked about a gun goes to the gun row, so that callers see one field.
/// </summary>
public sealed class FieldManager : Component
{
    /// <summary>Raised after every placement, merge and removal on the grid. The gun row has its own event.</summary>
    public static readonly RunEvent OnChanged = new();

    private static readonly Vector2Int[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    [Authored] internal FieldSettingsSO _fieldSettings = null!;
    [Authored] internal Cell _cellTemplate = null!;
    [Authored] internal Transform _cellsTransformParent = null!;
    [Authored] internal GunsFieldExtension _gunsFieldExtension = null!;

    private readonly Dictionary<Vector2Int, Cell> _cells = [];
    private readonly List<DraggableItem> _items = [];
    private Transform _t = null!;

    /// <summary>What stands on the grid, in the order it was placed. Never a gun.</summary>
    public IReadOnlyList<DraggableItem> Items => _items;

    /// <summary>What stands on the grid, followed by the guns.</summary>
    public IEnumerable<DraggableItem> AllItems => _items.Concat(_gunsFieldExtension.Guns);

    public GunsFieldExtension GunsFieldExtension => _gunsFieldExtension;

    private Vector2 CellSize => _fieldSettings.CellSize;

    public Vector2 GetCellPositionByCoordinates(int x, int y) => GetCellPositionByCoordinates(new Vector2Int(x, y));

    /// <summary>The centre of a cell.</summary>
    public Vector2 GetCellPositionByCoordinates(Vector2Int coordinates) =>
        _t.Position.XY + CellSize * coordinates + CellSize / 2;

    /// <summary>The cell under a point, which may lie outside the grid.</summary>
    public Vector2Int GetCellCoordinatesByPosition(Vector2 position)
    {
        var cell = (position - _t.Position.XY) / CellSize;
        return new Vector2Int((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    /// <summary>The bottom left cell of the box around the item's shape.</summary>
    public Vector2Int GetItemCoordinates(DraggableItem item) =>
        GetCellCoordinatesByPosition(item.Position - OriginToCenter(item));

    /// <summary>Where an item stands when its bottom left cell is <paramref name="origin"/>.</summary>
    public Vector2 GetItemPosition(DraggableItem item, Vector2Int origin) =>
        GetCellPositionByCoordinates(origin) + OriginToCenter(item);

    /// <summary>The cells under the item's shape, on the grid or not: by column, and upwards within each.</summary>
    public IEnumerable<Vector2Int> GetCoveredCells(DraggableItem item)
    {
        var origin = GetItemCoordinates(item);
        for (var x = 0; x < item.CellsSize.X; x++)
        {
            for (var y = 0; y < item.CellsSize.Y; y++)
            {
                if (item.Cells[y].HasCells[x])
                    yield return origin + new Vector2Int(x, y);
            }
        }
    }

    public DraggableItem? GetItem(Vector2 position) =>
        _cells.TryGetValue(GetCellCoordinatesByPosition(position), out var cell)
            ? cell.Item
            : _gunsFieldExtension.GetGun(position);

    /// <summary>What lies under an item; nothing when it sticks out of the grid.</summary>
    public List<DraggableItem> GetOverlappingItems(DraggableItem item)
    {
        if (item is Gun)
            return _gunsFieldExtension.GetGun(item.Position) is { } gun ? [gun] : [];
        return FitsGrid(item) ? [.. ItemsOn(GetCoveredCells(item)).Distinct()] : [];
    }

    /// <summary>Whether the item is over free cells, or exactly over one that it can merge into.</summary>
    public bool CanAddItem(DraggableItem item)
    {
        if (item is Gun gun)
            return _gunsFieldExtension.CanAddGun(gun);
        if (!FitsGrid(item))
            return false;

        return FirstOccupantUnder(item) is not { } occupant
            || GetItemCoordinates(occupant) == GetItemCoordinates(item) && occupant.CanMerge(item);
    }

    /// <summary>Places or merges an item where it is. It must fit there: see <see cref="CanAddItem"/>.</summary>
    public void AddItem(DraggableItem item)
    {
        if (item is Gun gun)
        {
            _gunsFieldExtension.AddGun(gun);
            return;
        }

        item.Position = GetItemPosition(item, GetItemCoordinates(item));
        if (FirstOccupantUnder(item) is { } occupant)
        {
            occupant.MergeUp();
            item.Remove();
        }
        else
        {
            _items.Add(item);
            item.SetOnField(true);
            foreach (var cell in GetCoveredCells(item))
                _cells[cell].SetItem(item);
        }

        OnChanged.Invoke();
    }

    public void RemoveItem(DraggableItem item)
    {
        if (item is Gun gun)
        {
            _gunsFieldExtension.RemoveGun(gun);
            return;
        }

        _items.Remove(item);
        item.SetOnField(false);
        foreach (var cell in GetCoveredCells(item))
            _cells[cell].SetItem(null);
        OnChanged.Invoke();
    }

    /// <summary>Whether taking the item would leave the player without a gun, or without a building.</summary>
    public bool IsLastItem(DraggableItem item) => item is Gun
        ? _gunsFieldExtension.Guns.Count < 2
        : _items.TrueForAll(other => other == item || other.IsBlocked);

    /// <summary>The items that share a side with this one.</summary>
    public HashSet<DraggableItem> GetNeighborItems(DraggableItem item)
    {
        var around = GetCoveredCells(item).SelectMany(cell => Sides.Select(side => cell + side));
        return [.. ItemsOn(around).Where(other => other != item)];
    }

    /// <summary>Tints the cells under an item: green if it may be dropped there, red if not.</summary>
    public void PaintCells(DraggableItem item)
    {
        RefreshCellsColors();
        var color = CanAddItem(item) ? Color.Green : Color.Red;
        foreach (var cell in GetCoveredCells(item))
            _cells.GetValueOrDefault(cell)?.SetColor(color);
    }

    public void RefreshCellsColors()
    {
        foreach (var cell in _cells.Values)
            cell.SetColor(Color.White);
    }

    public void SetBattle(bool isBattle)
    {
        _cellsTransformParent.SceneObject.SetActive(!isBattle);
        foreach (var item in AllItems)
            item.SetBattle(isBattle);
    }

    protected override void Wake()
    {
        _t = Transform;
        var size = _fieldSettings.FieldSize;
        for (var x = 0; x < size.X; x++)
        {
            for (var y = 0; y < size.Y; y++)
            {
                _cells[new Vector2Int(x, y)] = _cellTemplate.Instantiate(
                    GetCellPositionByCoordinates(x, y).WithZ(), Quaternion.Identity, _cellsTransformParent);
            }
        }

        _gunsFieldExtension.CreateCells(CellSize.X * size.X, _fieldSettings.GunCellsAmount);
    }

    protected override void FixedUpdate() => _gunsFieldExtension.UpdateGuns(Clock.FixedStep);

    protected override void OnDrawDebug()
    {
        DebugDraw.Color = Color.Blue;
        foreach (var cell in _cells.Keys)
            DebugDraw.WireCube(GetCellPositionByCoordinates(cell).WithZ(), CellSize.WithZ());
    }

    private Vector2 OriginToCenter(DraggableItem item) => CellSize * (item.CellsSize - new Vector2Int(1, 1)) / 2;

    private bool FitsGrid(DraggableItem item)
    {
        var origin = GetItemCoordinates(item);
        return _cells.ContainsKey(origin) && _cells.ContainsKey(origin + item.CellsSize - new Vector2Int(1, 1));
    }

    private DraggableItem? FirstOccupantUnder(DraggableItem item) => ItemsOn(GetCoveredCells(item)).FirstOrDefault();

    private IEnumerable<DraggableItem> ItemsOn(IEnumerable<Vector2Int> cells) =>
        cells.Select(cell => _cells.GetValueOrDefault(cell)?.Item).OfType<DraggableItem>();
}
