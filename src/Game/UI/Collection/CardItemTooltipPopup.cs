/*
 * Shows one card through Setup and sells its next level through BuyUpgrade. Subclasses supply the
 * statistics in ParametersAt, and this class lays them out and compares them with the rows shown
 * before. A purchase changes the save, commits it and raises Card.OnUpgrade; the collection screen
 * listens and calls Setup again with isUpgrade, which makes the changed rows pulse.
 */
using Game.Core;

namespace Game;

/// <summary>Lists a card's statistics and sells its next level.</summary>
public abstract class CardItemTooltipPopup : ItemTooltipPopup
{
    [Authored] internal Label _metaLevelText = null!;
    [Authored] internal string _metaLevelTextFormat = null!;
    [Authored] internal Image _fillImage = null!;
    [Authored] internal Label _fillText = null!;
    [Authored] internal CostButton _upgradeButton = null!;

    /// <summary>Plays whenever it is switched on.</summary>
    [Authored] internal SceneObject _upgradeEffect = null!;

    private ItemType _itemType;
    /// <summary>
    /// The rows of the last Setup, kept for the comparison after a level-up.
    /// </summary>
    private Dictionary<ItemParameterData, float> _oldParametersData = [];

    protected ItemSettingsSO ItemSettings => _itemsGlobalSettings.ItemsByType[_itemType];

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        base.EnableCanvas(active, fadeDuration);
        // Switched off on opening as well as closing, so an effect left on does not play again
        // with the popup.
        _upgradeEffect.SetActive(false);
    }

    public override void InitReferences()
    {
        if (_inited)
            return;

        base.InitReferences();
        _upgradeButton.Init();
        _upgradeButton.OnClick.AddListener(BuyUpgrade);
    }

    /// <summary>Shows a card. After a level-up the statistics that changed pulse.</summary>
    public virtual void Setup(ItemType itemType, CardSaveData cardSaveData, bool isUpgrade)
    {
        // ItemSettings looks the kind up through this field, so it is set before anything below
        // uses it.
        _itemType = itemType;
        cardSaveData.IsNewCard = false;
        ItemSettings.ShowParts(cardSaveData, _fillImage, _fillText);
        SetupUpgradeButton(cardSaveData);
        SetupCardItemVisual(itemType, cardSaveData.Level);

        ClearParameters();
        var parametersData = ParametersAt(cardSaveData.Level);
        if (isUpgrade)
            AddParametersUpgrade(parametersData, null);
        else
            AddParameters(parametersData, null);
        // Stored only after the comparison; any earlier, no row would differ and none would pulse.
        _oldParametersData = parametersData;
    }

    /// <summary>The rows of the kind that is shown, at a card level.</summary>
    protected abstract Dictionary<ItemParameterData, float> ParametersAt(int metaLevel);

    private void SetupCardItemVisual(ItemType itemType, int metaLevel)
    {
        SetupItemVisual(itemType, ItemSettings.CardIcon);
        _metaLevelText.Text = string.Format(_metaLevelTextFormat, metaLevel);
    }

    private void SetupUpgradeButton(CardSaveData card)
    {
        // Null means there is no further level to sell, and the button is hidden.
        var upgrade = ItemSettings.NextUpgrade(card);
        _upgradeButton.SceneObject.SetActive(upgrade is not null);
        if (upgrade is null)
            return;

        var lacksParts = card.PartsAmount < upgrade.CardsAmount;
        _upgradeButton.SetCost(upgrade.Cost);
        // Only ever switches the button off. With enough parts, the state that SetCost left
        // stands.
        if (lacksParts)
            _upgradeButton.SetInteractable(false);
        _upgradeButton.SetBlock(lacksParts);
    }

    private void AddParametersUpgrade(
        Dictionary<ItemParameterData, float> parametersData,
        Dictionary<ItemParameterData, float>? additionalParametersData)
    {
        foreach (var (row, panel) in AddParameters(parametersData, additionalParametersData))
        {
            // A row that was not there before compares as 0, so it pulses unless its value is 0.
            if (parametersData[row] != _oldParametersData.GetValueOrDefault(row))
                panel.PlayUpgradeEffect();
        }
    }

    private void BuyUpgrade()
    {
        var card = SaveSystem.Instance.Data.Cards[_itemType];
        // Read before the level rises: a card at level 2 pays by entry 1. If that asks for 10
        // parts and the card has 12, it ends at level 3 with 2 parts.
        var upgrade = ItemSettings.ItemMetaLevelsData[card.Level - 1];
        CashManager.Instance.SpendAndSave(upgrade.Cost);
        card.Level++;
        card.PartsAmount -= upgrade.CardsAmount;
        SaveSystem.Instance.Commit();
        // Switching it off first restarts the effect when the last purchase left it on.
        _upgradeEffect.SetActive(false);
        _upgradeEffect.SetActive(true);
        Card.OnUpgrade.Invoke(_itemType);
    }
}
