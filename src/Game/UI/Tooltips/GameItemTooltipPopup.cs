using Game.InputSystem;

namespace Game;

/// <summary>The tooltip of an item in a level. It pops out beside the item and closes at the next touch.</summary>
public abstract class GameItemTooltipPopup : ItemTooltipPopup
{
    /// <summary>The visible panel, anchored to the popup's bottom left corner.</summary>
    [Authored] internal UIRect _panelTransform = null!;

    [Authored] internal Vector2 _showOffset;

    /// <summary>How far the panel's pivot keeps from the left, bottom, right and top edges.</summary>
    [Authored] internal Vector4 _marginOffset;

    [Authored] internal Label _mergeText = null!;

    /// <summary>{0} receives the merge level.</summary>
    [Authored] internal string _mergeTextFormat = null!;

    private Camera _camera = null!;
    private Tween? _showHideTween;

    public override void InitReferences()
    {
        if (_inited)
            return;

        base.InitReferences();
        _camera = Camera.Main!;
    }

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        _showHideTween.SafeKill();
        PlayerInput.OnTouchBegan.RemoveListener(Hide);
        if (active)
        {
            base.EnableCanvas(true, 0);
            _panelTransform.LocalScale = Vector3.Zero;
            _showHideTween = _panelTransform.TweenScale(1, fadeDuration).WithEase(Ease.OutBack);
            PlayerInput.OnTouchBegan.AddListener(Hide);
        }
        else
        {
            base.EnableCanvas(false, fadeDuration);
            _panelTransform.LocalScale = Vector3.One;
            _showHideTween = _panelTransform.TweenScale(0, fadeDuration);
        }
    }

    /// <summary>Shows the values of the item's card level, and what it has gained since as bonuses.</summary>
    protected void Show(
        DraggableItem item, Dictionary<ItemParameterData, float> start, Dictionary<ItemParameterData, float> current)
    {
        InitReferences();
        SetupPosition(item.Position.WithZ());
        SetupGameItemVisual(item.ItemType, item.MergeLevel);
        ClearParameters();
        AddParameters(start, current.ToDictionary(row => row.Key, row => row.Value - start[row.Key]));
        Show();
    }

    protected void SetupPosition(Vector3 worldPosition)
    {
        _panelTransform.Position = _camera.WorldToScreenPoint(worldPosition).XY.WithZ();
        var lowest = new Vector2(_marginOffset.X, _marginOffset.Y);
        var highest = this.UIRect.Rect.Size - new Vector2(_marginOffset.Z, _marginOffset.W);
        _panelTransform.AnchoredPosition =
            Vector2.Min(Vector2.Max(_panelTransform.AnchoredPosition + _showOffset, lowest), highest);
    }

    protected void SetupGameItemVisual(ItemType itemType, int mergeLevel)
    {
        SetupItemVisual(itemType, _itemsGlobalSettings.ItemsByType[itemType].ItemMergeLevelsData[mergeLevel - 1].Icon);
        _mergeText.Text = string.Format(_mergeTextFormat, mergeLevel);
    }
}
