namespace Game;

/// <summary>The row of gun cells below the grid. Its cells share the grid's width evenly.</summary>
public sealed class GunsFieldExtension
{
    /// <summary>Raised after every placement, merge and removal on the row.</summary>
    public static readonly RunEvent OnChanged = new();

    [Authored] internal Cell _gunCellTemplate = null!;

    /// <summary>The centre of the row.</summary>
    [Authored] internal Vector2 _gunsFieldPosition;

    /// <summary>How far from a cell's centre a point still picks that cell.</summary>
    [Authored] internal float _cellInteractAreaRadius;

    /// <summary>Where a gun stands on its cell. A gun there must still pick the cell.</summary>
    [Authored] internal Vector2 _setGunOffset;

    private readonly List<Cell> _gunCells = [];
    private readonly List<Gun> _guns = [];
    private float _gunsFieldWidth;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<Cell> Cells => _gunCells;

    /// <summary>In the order they were placed.</summary>
    public IReadOnlyList<Gun> Guns => _guns;

    private float CellWidth => _gunsFieldWidth / _gunCells.Count;

    public void CreateCells(float gunsFieldWidth, int gunCellsAmount)
    {
        _gunsFieldWidth = gunsFieldWidth;
        for (var i = 0; i < gunCellsAmount; i++)
            AddCell();
    }

    /// <summary>Adds a cell on the right. The others move together and take their guns along.</summary>
    public void AddCell()
    {
        _gunCells.Add(_gunCellTemplate.Instantiate(_gunsFieldPosition.WithZ(), Quaternion.Identity));
        for (var i = 0; i < _gunCells.Count; i++)
        {
            _gunCells[i].Transform.Position = GetCellPositionByIndex(i).WithZ();
            _gunCells[i].Item?.Position = GetCellPositionByIndex(i) + _setGunOffset;
        }
    }

    public Vector2 GetCellPositionByIndex(int index) =>
        _gunsFieldPosition + Vector2.UnitX * ((index - (_gunCells.Count - 1) / 2f) * CellWidth);

    /// <summary>The cell that a point picks, or -1.</summary>
    public int GetCellIndexByPosition(Vector2 position)
    {
        var index = (int)MathF.Floor((position.X - (_gunsFieldPosition.X - _gunsFieldWidth / 2)) / CellWidth);
        var isPicked = index >= 0 && index < _gunCells.Count
            && Vector2.Distance(position, GetCellPositionByIndex(index)) <= _cellInteractAreaRadius;
        return isPicked ? index : -1;
    }

    public Gun? GetGun(Vector2 position) => GetCell(position)?.Item as Gun;

    public bool CanAddGun(Gun gun) => GetCell(gun.Position) is { } cell && (cell.Item?.CanMerge(gun) ?? true);

    /// <summary>Places or merges a gun where it is. It must fit there: see <see cref="CanAddGun"/>.</summary>
    public void AddGun(Gun gun)
    {
        var index = GetCellIndexByPosition(gun.Position);
        gun.Position = GetCellPositionByIndex(index) + _setGunOffset;
        if (_gunCells[index].Item is { } occupant)
        {
            occupant.MergeUp();
            gun.Remove();
        }
        else
        {
            _gunCells[index].SetItem(gun);
            _guns.Add(gun);
            gun.SetOnField(true);
        }

        OnChanged.Invoke();
    }

    public void RemoveGun(Gun gun)
    {
        _gunCells[GetCellIndexByPosition(gun.Position)].SetItem(null);
        _guns.Remove(gun);
        gun.SetOnField(false);
        OnChanged.Invoke();
    }

    public void UpdateGuns(float deltaTime)
    {
        foreach (var gun in _guns)
            gun.DoUpdate(deltaTime);
    }

    private Cell? GetCell(Vector2 position) => _gunCells.ElementAtOrDefault(GetCellIndexByPosition(position));
}
