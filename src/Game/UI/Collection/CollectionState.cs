/*
 * Creates one card per item kind in InitReferences and fills the cards whenever the screen is
 * shown. Events from Card keep it current: a click opens the popup for the kind's tag, a level-up
 * redraws the card and popup, and new parts may turn a locked card into an owned one.
 * RefreshAttention marks the cards that can be levelled up and reports through
 * OnAttentionNeedChange whether there is one; it also runs on currency changes.
 */
using Game.Core;
using Game.UI;

namespace Game;

/// <summary>A card for every item kind, grouped by tag. It asks for attention while one can be levelled up.</summary>
public sealed class CollectionState : UICanvasController, IAttentionTarget
{
    [Authored] internal ItemsGlobalSettingsSO _itemsGlobalSettings = null!;
    [Authored] internal UIRect _contentTransform = null!;
    [Authored] internal Card _unlockedCardTemplate = null!;
    [Authored] internal Card _lockedCardTemplate = null!;
    [Authored] internal Dictionary<ItemTag, UIRect> _cardsParentTransforms = [];

    /// <summary>Cards that already stand on the screen, so that a tutorial can point at them.</summary>
    [Authored] internal Dictionary<ItemType, Card> _presetCards = [];

    [Authored] internal Dictionary<ItemTag, CardItemTooltipPopup> _itemsTooltipPopups = [];

    private readonly Dictionary<ItemType, Card> _cards = [];
    private SaveData _saveData = null!;

    public GameEvent<bool> OnAttentionNeedChange { get; } = new();

    private Dictionary<ItemType, CardSaveData> Owned => _saveData.Cards;

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        base.EnableCanvas(active, fadeDuration);
        if (!active)
            return;

        Layout.RebuildNow(_contentTransform);
        // Fills every card again, because changes that arrive while the screen is hidden are not
        // drawn at once.
        foreach (var kind in _cards.Keys)
            SetupCard(kind);
    }

    public override void InitReferences()
    {
        if (_inited)
            return;

        base.InitReferences();
        // CreateCards reads Owned, which depends on this field.
        _saveData = SaveSystem.Instance.Data;
        foreach (var (tag, tagData) in _itemsGlobalSettings.ItemsTagData)
            CreateCards(tagData.ItemTypes, _cardsParentTransforms[tag]);

        Card.OnShowInfo.AddListener(OnCardInfoClick);
        Card.OnUpgrade.AddListener(OnCardUpgrade);
        Card.OnPartsAdded.AddListener(OnCardsPartsAdded);
        CashManager.OnCurrencyUpdated.AddListener((_, _) => RefreshAttention(), this);
    }

    public void InitAttentionTarget()
    {
        // Attention can be asked for before the screen was ever shown, and the refresh needs the
        // cards and the save.
        InitReferences();
        RefreshAttention();
    }

    public void OnCardInfoClick(ItemType kind)
    {
        var tooltip = TooltipOf(kind);
        tooltip.Setup(kind, Owned[kind], isUpgrade: false);
        tooltip.Show();
        // The popup's Setup has cleared IsNewCard, so the card is drawn again to match.
        SetupCard(kind);
    }

    public void RefreshAttention()
    {
        var isNeeded = false;
        foreach (var (kind, card) in Owned)
        {
            // All three must hold: a next level exists, the parts suffice and the currency covers
            // the cost.
            var canLevelUp = _itemsGlobalSettings.ItemsByType[kind].NextUpgrade(card) is { } upgrade
                && card.PartsAmount >= upgrade.CardsAmount && CashManager.Instance.IsEnough(upgrade.Cost);
            _cards[kind].SetAttention(canLevelUp);
            // The loop does not stop at the first hit, since every owned card needs its own sign
            // updated.
            isNeeded |= canLevelUp;
        }

        OnAttentionNeedChange.Invoke(isNeeded);
    }

    /// <summary>The owned cards come first in their grid.</summary>
    private void CreateCards(List<ItemType> kinds, UIRect grid)
    {
        // Counts only the owned cards created here. For kinds owned, locked, owned, the owned ones
        // take places 0 and 1 and the locked one moves behind them.
        var place = 0;
        foreach (var kind in kinds)
        {
            // A preset card is used as it stands, without a new place in the grid.
            if (!_presetCards.Remove(kind, out var card))
                card = Owned.ContainsKey(kind) ? CreateOwnedCard(grid, place++) : _lockedCardTemplate.Instantiate(grid);
            _cards.Add(kind, card);
        }
    }

    private Card CreateOwnedCard(Transform? grid, int place)
    {
        var card = _unlockedCardTemplate.Instantiate(grid);
        card.Transform.SiblingIndex = place;
        return card;
    }

    private void SetupCard(ItemType kind)
    {
        var settings = _itemsGlobalSettings.ItemsByType[kind];
        var tagData = _itemsGlobalSettings.ItemsTagData[_itemsGlobalSettings.GetItemTagByType(kind)];
        if (Owned.TryGetValue(kind, out var record))
            _cards[kind].Setup(kind, settings, tagData, record);
        else
            _cards[kind].SetupLocked(kind, settings, tagData);
    }

    private void OnCardUpgrade(ItemType kind)
    {
        RefreshCard(kind, isUpgrade: true);
        RefreshAttention();
    }

    private void OnCardsPartsAdded(ItemType kind)
    {
        // The new card takes over the parent and place of the locked one, which is therefore
        // destroyed only afterwards.
        if (_cards[kind] is { IsLocked: true } locked)
        {
            _cards[kind] = CreateOwnedCard(locked.Transform.Parent, locked.Transform.SiblingIndex);
            locked.SceneObject.Destroy();
        }

        // A hidden screen needs no redraw, as EnableCanvas fills the cards when it is shown; the
        // attention sign is refreshed either way.
        if (IsActive)
            RefreshCard(kind, isUpgrade: false);
        RefreshAttention();
    }

    private void RefreshCard(ItemType kind, bool isUpgrade)
    {
        SetupCard(kind);
        if (TooltipOf(kind) is { IsActive: true } tooltip)
            tooltip.Setup(kind, Owned[kind], isUpgrade);
    }

    /// <summary>
    /// Kinds with the same tag share one popup.
    /// </summary>
    private CardItemTooltipPopup TooltipOf(ItemType kind) =>
        _itemsTooltipPopups[_itemsGlobalSettings.GetItemTagByType(kind)];
}
