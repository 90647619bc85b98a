namespace Game;

/// <summary>The strip, centred on this object, where summoned items wait. They share its width evenly.</summary>
public sealed class InventoryManager : Component
{
    [Authored] internal InventorySettingsSO _inventorySettings = null!;
    [Authored] internal SpriteRenderer? _background;

    private readonly List<DraggableItem> _items = [];
    private Transform _t = null!;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<DraggableItem> Items => _items;

    public bool HasSpace(int itemsAmount) => _inventorySettings.MaxInventoryCapacity >= itemsAmount + _items.Count;

    public bool IsPointOnInventory(Vector2 position) =>
        Vector2.LessThanAll(Vector2.Abs(position - _t.Position.XY), _inventorySettings.InventoryAreaSize / 2);

    /// <summary>The index of the nearest item; 0 when there is none.</summary>
    public int GetInventoryIndexByPosition(Vector2 position)
    {
        var nearest = 0;
        for (var i = 1; i < _items.Count; i++)
        {
            if (Vector2.Distance(_items[i].Position, position) < Vector2.Distance(_items[nearest].Position, position))
                nearest = i;
        }

        return nearest;
    }

    /// <summary>The centre of a slot, given the number of items now.</summary>
    public Vector2 GetInventoryPositionByIndex(int index)
    {
        var slotWidth = _inventorySettings.InventoryAreaSize.X / _items.Count;
        return _t.Position.XY + Vector2.UnitX * ((index - (_items.Count - 1) / 2f) * slotWidth);
    }

    /// <summary>The item nearest to a point on the strip.</summary>
    public DraggableItem? GetItem(Vector2 position) =>
        IsPointOnInventory(position) && _items.Count > 0 ? _items[GetInventoryIndexByPosition(position)] : null;

    /// <summary>Whether the item is over the strip and finds room there, or its twin.</summary>
    public bool CanAddItem(DraggableItem item) =>
        IsPointOnInventory(item.Position) && (HasSpace(1) || GetItem(item.Position)!.CanMerge(item));

    /// <summary>A new item goes to the end; any other next to the nearest item, or into it.</summary>
    public void AddItem(DraggableItem item, bool isNewItem, bool tryToMerge)
    {
        if (isNewItem || _items.Count == 0)
        {
            _items.Add(item);
        }
        else
        {
            var nearest = GetInventoryIndexByPosition(item.Position);
            if (tryToMerge && _items[nearest].CanMerge(item))
            {
                _items[nearest].MergeUp();
                item.Remove();
            }
            else
            {
                _items.Insert(item.Position.X > GetInventoryPositionByIndex(nearest).X ? nearest + 1 : nearest, item);
            }
        }

        ResfreshItemsPositions();
    }

    public void RemoveItem(DraggableItem item, bool refreshPositions)
    {
        _items.Remove(item);
        if (refreshPositions)
            ResfreshItemsPositions();
    }

    public void ResfreshItemsPositions()
    {
        for (var i = 0; i < _items.Count; i++)
            _items[i].Position = GetInventoryPositionByIndex(i);
    }

    protected override void Wake() => _t = Transform;
}
