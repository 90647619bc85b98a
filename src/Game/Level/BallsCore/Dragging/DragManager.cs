using Game.InputSystem;

namespace Game;

/// <summary>
/// Turns touches on items into taps, which open a tooltip, and drags, which move, merge, swap or sell.
/// </summary>
public sealed class DragManager : Component
{
    /// <summary>How many pixels a touch must move before it takes the item.</summary>
    [Authored] internal float _dragMinThreshold;

    /// <summary>In pixels; keeps the item from hiding under the finger.</summary>
    [Authored] internal Vector3 _dragOffset;

    [Authored] internal string _lastItemTipText = null!;
    [Authored] internal float _mergeBlendSpeed;

    private FieldManager _fieldManager = null!;
    private InventoryManager _inventoryManager = null!;
    private TrashPanel _trashPanel = null!;
    private Camera _camera = null!;
    private bool _isBlocked;
    private bool _isRefusingTouch;
    private DraggableItem? _lastDraggableItem;
    private bool _isDragged;
    private bool _isDragCancelled;
    private Routine? _tryTakeItemRoutine;

    /// <summary>Whether the item in hand came from the inventory, and so may need its slot back.</summary>
    public bool KeepsInventorySlot { get; private set; }

    /// <summary>Whether an item is being held over the sell panel.</summary>
    public bool IsOfferingForSale => _isDragged && _trashPanel.IsPointOnTrashPanel(DragPoint);

    private Vector2 DragPoint => (PlayerInput.LastTouchPos + _dragOffset).XY;

    /// <summary>
    /// Blocking drops an item that is being dragged, as if the finger were lifted. Unblocking while a touch is being
    /// refused accepts it after all: a tutorial that ends on a touch unblocks dragging only after this has seen it.
    /// </summary>
    public void SetBlock(bool isBlocked)
    {
        _isBlocked = isBlocked;
        if (isBlocked && _isDragged)
            OnTouchEnded();
        else if (!isBlocked && _isRefusingTouch)
            OnTouchBegan();
    }

    protected override void Start()
    {
        var game = GameManager.instance;
        _fieldManager = game.FieldManager;
        _inventoryManager = game.InventoryManager;
        _trashPanel = game.TrashPanel;
        _camera = Camera.Main!;
        PlayerInput.OnTouchBegan.AddListener(OnTouchBegan);
        PlayerInput.OnTouchEnded.AddListener(OnTouchEnded);
        PlayerInput.OnTouchCancelled.AddListener(OnTouchCancelled);

        // Raised once the other listeners of a begin have had it.
        PlayerInput.OnTouch.AddListener(() => _isRefusingTouch = false);
    }

    private static void ShowTooltip(DraggableItem? item)
    {
        if (item is Bumper bumper)
            PopupManager.instance.GetPopup<BumperTooltipPopup>()!.Show(bumper);
        else if (item is Gun gun)
            PopupManager.instance.GetPopup<GunTooltipPopup>()!.Show(gun);
    }

    private void OnTouchBegan()
    {
        // Every touch before this one has ended or been taken away, so nothing of theirs should be left.
        _tryTakeItemRoutine?.Stop();
        _tryTakeItemRoutine = null;
        _isRefusingTouch = _isBlocked;
        if (_isBlocked || _isDragged || PlayerInput.IsTouchOnUI)
            return;

        _lastDraggableItem = null;
        _tryTakeItemRoutine = StartRoutine(TryTakeItem());
    }

    private void OnTouchEnded()
    {
        if (_tryTakeItemRoutine is not null)
        {
            _tryTakeItemRoutine.Stop();
            _tryTakeItemRoutine = null;
            ShowTooltip(_lastDraggableItem);
        }

        _isDragged = false;
    }

    /// <summary>A touch that the system took away is neither a tap nor a drop: what it held goes back.</summary>
    private void OnTouchCancelled()
    {
        _tryTakeItemRoutine?.Stop();
        _tryTakeItemRoutine = null;
        _isDragCancelled = _isDragged;
        _isDragged = false;
    }

    private IEnumerator TryTakeItem()
    {
        var touchStart = PlayerInput.LastTouchPos;
        var point = ToWorld(touchStart.XY);
        var onField = _fieldManager.GetItem(point);
        _lastDraggableItem = onField ?? _inventoryManager.GetItem(point);
        if (_lastDraggableItem is not { } item)
            yield break;

        yield return Wait.Until(() => Vector3.Distance(PlayerInput.LastTouchPos, touchStart) >= _dragMinThreshold);
        _tryTakeItemRoutine = null;

        // A second finger may have started the battle, and with it sold the item, while this one rested on it.
        var isFromInventory = onField is null;
        if (_isBlocked || !item.SceneObject.ActiveSelf || !TryLift(item, isFromInventory))
            yield break;

        _isDragged = true;
        item.SetDragged(true);
        StartRoutine(Drag(item, isFromInventory));
        StartRoutine(HintMerges(item));
    }

    private bool TryLift(DraggableItem item, bool isFromInventory)
    {
        if (isFromInventory)
        {
            _inventoryManager.RemoveItem(item, refreshPositions: false);
            return true;
        }

        if (item.IsBlocked)
            return false;

        if (_fieldManager.IsLastItem(item))
        {
            PopupManager.instance.GetPopup<TipPopup>()!.Show(_lastItemTipText);
            return false;
        }

        _fieldManager.RemoveItem(item);
        return true;
    }

    private IEnumerator Drag(DraggableItem item, bool isFromInventory)
    {
        var home = item.Position;
        var dragPoint = Vector2.Zero;
        KeepsInventorySlot = isFromInventory;
        while (_isDragged)
        {
            dragPoint = DragPoint;
            item.Position = ToWorld(dragPoint);
            _fieldManager.PaintCells(item);
            yield return null;
        }

        KeepsInventorySlot = false;
        item.SetDragged(false);
        _fieldManager.RefreshCellsColors();
        var isCancelled = _isDragCancelled;
        _isDragCancelled = false;
        if (isCancelled || !TryDrop(item, dragPoint))
        {
            item.Position = home;
            if (isFromInventory)
                _inventoryManager.AddItem(item, isNewItem: false, tryToMerge: false);
            else
                _fieldManager.AddItem(item);
        }

        if (isFromInventory)
            _inventoryManager.ResfreshItemsPositions();
    }

    private bool TryDrop(DraggableItem item, Vector2 dragPoint)
    {
        if (_fieldManager.CanAddItem(item) || TryClearPlaceFor(item))
            _fieldManager.AddItem(item);
        else if (_inventoryManager.CanAddItem(item))
            _inventoryManager.AddItem(item, isNewItem: false, tryToMerge: true);
        else if (_trashPanel.IsPointOnTrashPanel(dragPoint))
            _trashPanel.DropItem(item);
        else
            return false;

        return true;
    }

    /// <summary>Sends the items under the dragged one to the inventory, if all of them can go.</summary>
    private bool TryClearPlaceFor(DraggableItem item)
    {
        var occupants = _fieldManager.GetOverlappingItems(item);
        if (occupants.Count == 0 || !_inventoryManager.HasSpace(occupants.Count) || occupants.Exists(o => o.IsBlocked))
            return false;

        foreach (var occupant in occupants)
        {
            _fieldManager.RemoveItem(occupant);

            // Being lifted straightens a gun's barrels and hides its aim.
            occupant.SetDragged(true);
            occupant.SetDragged(false);
            _inventoryManager.AddItem(occupant, isNewItem: true, tryToMerge: false);
        }

        return true;
    }

    /// <summary>Lets everything pulse that the item could merge into and, for a gun, the free gun cells.</summary>
    private IEnumerator HintMerges(DraggableItem item)
    {
        List<IHighlightable> candidates =
            [.. _fieldManager.AllItems.Concat(_inventoryManager.Items).Where(other => other.CanMerge(item))];
        if (item is Gun)
            candidates.AddRange(_fieldManager.GunsFieldExtension.Cells.Where(cell => cell.Item is null));

        var pulse = 0f;
        while (_isDragged)
        {
            pulse += Clock.DeltaTime * _mergeBlendSpeed;
            foreach (var candidate in candidates)
                candidate.SetBlendProgress(Maths.PingPong(pulse, 1));
            yield return null;
        }

        foreach (var candidate in candidates)
            candidate.SetBlendProgress(0);
    }

    private Vector2 ToWorld(Vector2 screenPoint) => _camera.ScreenToWorldPoint(screenPoint.WithZ()).XY;
}
