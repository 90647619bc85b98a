using Game.Core;

namespace Game;

/// <summary>The panel on the screen that buys items back.</summary>
public sealed class TrashPanel : Component
{
    /// <summary>Raised with the sold item's position and the amount paid.</summary>
    public static readonly RunEvent<Vector2, float> OnDrop = new();

    private GameSettingsSO _gameSettings = null!;
    private CashManager _cashManager = null!;
    private int _summonPriceIndex;

    /// <summary>Tells the panel what the next summon costs, on which its own prices depend.</summary>
    public void SetSummonPriceIndex(int index) => _summonPriceIndex = index;

    public bool IsPointOnTrashPanel(Vector2 screenTouchPosition) =>
        this.UIRect.ContainsScreenPoint(screenTouchPosition);

    /// <summary>Sells an item. Each merge level doubles its worth.</summary>
    public void DropItem(DraggableItem item)
    {
        var price = _gameSettings.SummonPrices[_summonPriceIndex] * _gameSettings.SellPriceCoef
            * MathF.Pow(2, item.MergeLevel - 1);
        _cashManager.AddAndSave(price, Currencies.Resource);
        OnDrop.Invoke(item.Position, price);
        item.Remove();
    }

    protected override void Start()
    {
        _gameSettings = GameManager.instance.GameSettings;
        _cashManager = CashManager.Instance;
        _gameSettings.ParseSummonPrices(start: 3, delta: 3, extraDelta: 5);
    }
}
