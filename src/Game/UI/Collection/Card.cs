/*
 * Shows one item kind and turns a click into OnShowInfo, which the collection screen answers with
 * a popup. Setup fills an owned card on top of what SetupLocked sets for both sorts. Whether a
 * card is locked is read from its button's Interactable flag and not stored.
 */
namespace Game;

/// <summary>An item kind in the collection. A locked card has an inert button, and no level or parts.</summary>
public sealed class Card : Component
{
    public static readonly RunEvent<ItemType> OnShowInfo = new();
    public static readonly RunEvent<ItemType> OnUpgrade = new();
    public static readonly RunEvent<ItemType> OnPartsAdded = new();

    [Authored] internal Image _mainIcon = null!;
    [Authored] internal Label _name = null!;
    [Authored] internal Image _tagIcon = null!;
    /// <summary>
    /// This and the other nullable parts may be left unset, so each use checks for null.
    /// </summary>
    [Authored] internal Label? _levelNumber;
    [Authored] internal string _levelFormat = "{0}";
    [Authored] internal SceneObject? _newCardLabel;
    [Authored] internal SceneObject? _attentionSign;
    [Authored] internal Image? _fillImage;
    [Authored] internal Label? _fillText;

    private ItemType _itemType;
    private Button? _cardButton;

    public bool IsLocked => !CardButton.Interactable;

    // A card on a screen that has not been shown yet is asked before it wakes.
    private Button CardButton => _cardButton ??= Require<Button>();

    public void Setup(
        ItemType itemType, ItemSettingsSO itemSettings, ItemTagData itemTagData, CardSaveData cardSaveData)
    {
        SetupLocked(itemType, itemSettings, itemTagData);
        _levelNumber?.Text = string.Format(_levelFormat, cardSaveData.Level);
        _newCardLabel?.SetActive(cardSaveData.IsNewCard);
        if (_fillImage is not null && _fillText is not null)
            itemSettings.ShowParts(cardSaveData, _fillImage, _fillText);
    }

    public void SetupLocked(ItemType itemType, ItemSettingsSO itemSettings, ItemTagData itemTagData)
    {
        _itemType = itemType;
        _mainIcon.Sprite = itemSettings.CardIcon;
        _name.Text = itemSettings.Name;
        _tagIcon.Sprite = itemTagData.Icon;
    }

    public void SetAttention(bool active) => _attentionSign?.SetActive(active);

    protected override void Wake()
    {
        // Decided once, on waking. Making the button interactable later would not add the
        // listener, which is why CollectionState replaces a locked card with a new one.
        if (!IsLocked)
            CardButton.OnClick.AddListener(ShowInfo);
    }

    private void ShowInfo()
    {
        // Hides just the label; the flag in the save is cleared by the popup's Setup.
        _newCardLabel?.SetActive(false);
        OnShowInfo.Invoke(_itemType);
    }
}
