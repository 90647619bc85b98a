using Game;
using Game.Core;

namespace Content;

/// <summary>
/// Softens what the rules do to an item at a stroke. Its figure pops when it is summoned or merged, glides to where
/// the item has been put, grows in the hand, and fits itself to a slot over the inventory.
/// </summary>
internal sealed class ItemMotion : Component
{
    private const float GlideRate = 30;
    private const float FitRate = 18;
    private const float PopSeconds = 0.35f;
    private const float SlotSize = 1.7f;
    private const float LargestScale = 1.4f;
    private const float HeldScale = 1.12f;
    private const int InventoryLift = SortingOrders.Inventory + 2 - SortingOrders.Items;

    private static readonly AnimationCurve Arrival = AnimationCurve.Through((0, 0), (0.6f, 1.2f), (1, 1));
    private static readonly AnimationCurve Promotion = AnimationCurve.Through((0, 0.7f), (0.4f, 1.4f), (1, 1));

    [Authored] internal DraggableItem _item = null!;
    [Authored] internal SceneObject _mergeEffect = null!;

    private AnimationCurve? _pop;
    private float _popProgress;
    private Vector2 _position;
    private float _fit;
    private int _mergeLevel;
    private bool _isOverInventory;

    protected override void OnActivate() => _pop = null;

    protected override void LateUpdate()
    {
        var inventory = GameManager.instance.InventoryManager;
        NoteInventory(inventory.IsPointOnInventory(_item.Position));

        // Any lower, and an item on its way to the sell panel would vanish behind the buttons.
        var place = _item.Position with { Y = MathF.Max(_item.Position.Y, inventory.Transform.Position.Y - 0.6f) };
        var size = _item.CellsSize;
        var fit = _isOverInventory ? MathF.Min(SlotSize / Math.Max(size.X, size.Y), LargestScale) : 1;
        if (_item._spriteRenderer.SortingOrder >= SortingOrders.Items + SortingOrders.DragLift)
            fit *= HeldScale;
        if (_pop is null)
        {
            (_position, _fit) = (place, fit);
            Pop(Arrival);
            Sprays.Emit(Spray.Sparkles, place, count: 7, scale: fit);
        }
        else if (_item.MergeLevel != _mergeLevel)
        {
            PoolManager.instance.PlayEffect(_mergeEffect, _item.Position);
            Pop(Promotion);
        }

        var seconds = Clock.RealDeltaTime;
        _popProgress = MathF.Min(_popProgress + seconds / PopSeconds, 1);
        _position = Vector2.Lerp(place, _position, MathF.Exp(-GlideRate * seconds));
        _fit = float.Lerp(fit, _fit, MathF.Exp(-FitRate * seconds));
        Transform.Position = _position.WithZ();
        Transform.LocalScale = new Vector3(_fit * _pop!.Evaluate(_popProgress));
    }

    private void Pop(AnimationCurve curve) => (_pop, _popProgress, _mergeLevel) = (curve, 0, _item.MergeLevel);

    /// <summary>The inventory's panel covers the scenery, so what lies on it has to be drawn later still.</summary>
    private void NoteInventory(bool isOver)
    {
        if (isOver != _isOverInventory)
            _item._spriteRenderer.SortingOrder += isOver ? InventoryLift : -InventoryLift;
        _isOverInventory = isOver;
    }
}
