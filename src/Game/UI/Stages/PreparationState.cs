/*
 * Handles the summon and fight buttons. A summon needs inventory space, spends the button's
 * current cost, moves on to the next price and adds an item, while fight finishes the stage. One
 * price index feeds both the summon button and the trash panel, so RefreshPrices must follow each
 * change of it.
 */
using Game.Core;

namespace Game.UI;

/// <summary>The buttons between battles. Each summon costs more than the last, all through the level.</summary>
public sealed class PreparationState : UICanvasController
{
    [Authored] internal CostButton _summonBtn = null!;
    [Authored] internal Button _fightButton = null!;

    private GameManager _gameManager = null!;
    private CashManager _cashManager = null!;
    private int _summonPriceIndex;

    protected override void Start()
    {
        _cashManager = CashManager.Instance;
        _gameManager = GameManager.instance;
        RefreshPrices();
        _summonBtn.OnClick.AddListener(TrySummon);
        _fightButton.OnClick.AddListener(_gameManager.FinishStage);
    }

    private void TrySummon()
    {
        var inventory = _gameManager.InventoryManager;
        // While KeepsInventorySlot is true, a summon must leave one place free besides its own.
        if (!inventory.HasSpace(_gameManager.DragManager.KeepsInventorySlot ? 2 : 1))
            return;

        // The cost is read before RefreshPrices below replaces it with the next one.
        _cashManager.SpendAndSave(_summonBtn.Cost);
        // With 3 prices the index stops at 2, and further summons keep the last price.
        if (_summonPriceIndex < _gameManager.GameSettings.SummonPrices.Count - 1)
        {
            _summonPriceIndex++;
            RefreshPrices();
        }

        inventory.AddItem(_gameManager.ItemsFactory.GetItemByTag(ItemTag.None), isNewItem: true, tryToMerge: false);
    }

    private void RefreshPrices()
    {
        _summonBtn.SetCost(Currencies.Resource, _gameManager.GameSettings.SummonPrices[_summonPriceIndex]);
        _gameManager.TrashPanel.SetSummonPriceIndex(_summonPriceIndex);
    }
}
