namespace Game;

/// <summary>Anything that takes up cells of the grid, a gun cell or a slot of the inventory.</summary>
public abstract class DraggableItem : Component, IHighlightable
{
    public static readonly RunEvent OnMerge = new();

    /// <summary>The visible part, which punches and shakes move.</summary>
    [Authored] protected internal Transform _model = null!;

    [Authored] protected internal SpriteRenderer _spriteRenderer = null!;

    /// <summary>Carries the item's bars and markers.</summary>
    [Authored] internal WorldCanvas? _canvas;

    [Authored] internal int _dragSortingOrderDelta;

    /// <summary>Shown only in battle.</summary>
    [Authored] internal SceneObject? _battleContainer;

    protected Transform _t = null!;
    protected int _mergeLevel = 1;

    private bool _isBlocked;
    private ItemTag _itemTag;
    private ItemType _itemType;
    private Highlight _highlight;

    public int MergeLevel => _mergeLevel;

    /// <summary>A blocked item can neither be dragged nor swapped out.</summary>
    public bool IsBlocked => _isBlocked;

    public ItemTag ItemTag => _itemTag;
    public ItemType ItemType => _itemType;

    /// <summary>The shape, bottom row first.</summary>
    public abstract ItemCellsRow[] Cells { get; }

    public virtual Vector2Int CellsSize => new(Cells[0].HasCells.Length, Cells.Length);

    /// <summary>The centre of the box around the shape.</summary>
    public Vector2 Position
    {
        get => _t.Position.XY;
        set => _t.Position = value.WithZ();
    }

    public void Init(ItemTag itemTag, ItemType itemType)
    {
        _itemTag = itemTag;
        _itemType = itemType;
    }

    public void SetBlock(bool isBlocked) => _isBlocked = isBlocked;

    public void SetBlendProgress(float value) => _highlight.Set(value);

    /// <summary>Whether <paramref name="newItem"/> merges into this item when dropped on it.</summary>
    public abstract bool CanMerge(DraggableItem newItem);

    public virtual void MergeUp()
    {
        _mergeLevel++;
        OnMerge.Invoke();
    }

    /// <summary>Leaves play.</summary>
    public virtual void Remove() => SceneObject.SetActive(false);

    public virtual void SetDragged(bool isDragged)
    {
        var delta = isDragged ? _dragSortingOrderDelta : -_dragSortingOrderDelta;
        _spriteRenderer.SortingOrder += delta;
        _canvas?.SortingOrder += delta;
    }

    public virtual void SetBattle(bool isBattle) => _battleContainer?.SetActive(isBattle);

    public virtual void SetOnField(bool isOnField)
    {
    }

    protected override void Wake()
    {
        _t = Transform;
        _highlight = new Highlight(_spriteRenderer);
    }

    /// <summary>Whether two items are of one kind and one merge level, and that is not yet the last.</summary>
    protected bool IsTwinOf(DraggableItem other, int mergeLevelsCount) =>
        other._itemType == _itemType && other._mergeLevel == _mergeLevel && _mergeLevel < mergeLevelsCount;
}
