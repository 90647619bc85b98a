using Game;

namespace Playtesting;

/// <summary>Keeps the books of one level's items: what was handed out is in play, merged or not, or was sold.</summary>
public sealed class ItemLedger(GameManager level)
{
    private readonly HashSet<DraggableItem> _handedOut = [];

    /// <summary>For each kind, how many unmerged items the player's are worth.</summary>
    private readonly Dictionary<ItemType, int> _owed = [];

    /// <summary>The items in play that have no place, because they are in the player's hand.</summary>
    public IEnumerable<DraggableItem> Loose => InPlay.Except(Placed);

    private FieldManager Field => level.FieldManager;
    private IEnumerable<DraggableItem> InPlay => _handedOut.Where(item => item.SceneObject.ActiveSelf);

    private IEnumerable<DraggableItem> Placed =>
        Field.AllItems.Where(item => item is not Obstacle).Concat(level.InventoryManager.Items);

    public void BookArrival(DraggableItem item)
    {
        _handedOut.Add(item);
        _owed[item.ItemType] = _owed.GetValueOrDefault(item.ItemType) + 1;
    }

    /// <summary>The item being sold has left its place, but not yet the game.</summary>
    public void BookSale()
    {
        if (Loose.FirstOrDefault() is { } sold)
            _owed[sold.ItemType] -= Merges.Worth(sold);
    }

    public IEnumerable<string> Discrepancies()
    {
        var placed = Placed.ToList();
        if (placed.Except(InPlay).Any() || placed.Distinct().Count() != placed.Count)
            yield return "An item has two places, or keeps one after it has left play.";
        if (Loose.Count() > 1)
            yield return "Several items have no place.";
        if (!level.InventoryManager.HasSpace(0))
            yield return "The inventory is overfull.";

        foreach (var (kind, owed) in _owed)
        {
            if (InPlay.Where(item => item.ItemType == kind).Sum(Merges.Worth) != owed)
                yield return $"The items of the kind {kind} are not worth the {owed} that the player is owed.";
        }

        // In the inventory no neighbour counts, so nothing but a leftover of an earlier life sets twins apart.
        foreach (var twins in level.InventoryManager.Items.GroupBy(item => (item.ItemType, item.MergeLevel)))
        {
            if (twins.Any(item => Traits(item).Zip(Traits(twins.First()), (a, b) => MathF.Abs(a - b)).Max() > 0.01f))
                yield return $"Twins of the kind {twins.Key.ItemType} differ.";
        }

        foreach (var item in Field.AllItems)
        {
            var points = item is Gun
                ? [item.Position]
                : Field.GetCoveredCells(item).Select(Field.GetCellPositionByCoordinates);
            if (points.Any(point => Field.GetItem(point) != item))
                yield return $"{item.SceneObject} stands on a cell that does not know it.";
        }
    }

    private static IEnumerable<float> Traits(DraggableItem item) => item is Bumper { Implementation: var behaviour }
        ? [item._spriteRenderer.SortingOrder, .. behaviour.GetParameterRows(behaviour.BumperImplementationGrade).Values]
        : [item._spriteRenderer.SortingOrder, .. ((Gun)item).Parameters.Values];
}
