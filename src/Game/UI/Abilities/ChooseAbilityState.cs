/*
 * Deals a hand each time the canvas is enabled, and reveals it or, when no slot got a card,
 * finishes the stage. Presets go first, then shuffled candidates that fit the deck and have their
 * building on the field. A click arrives through AbilityCard.OnGet at GetCardUpgrade, which
 * applies the ability, records it in _abilitiesDeck and finishes the stage after the card's
 * animation. A reroll flips the hand back, deals again and flips it forward. _raycastBlock is
 * switched on while cards turn and after a pick.
 */
using Game.Core;
using Game.UI;

namespace Game;

/// <summary>Deals a hand of ability cards, and keeps the deck of those that were taken in this level.</summary>
public sealed class ChooseAbilityState : UICanvasController
{
    [Authored] internal AbilitiesGlobalSettingsSO _globalAbilitiesSettings = null!;
    [Authored] internal AbilityCardAnimationsSO _animationsSettings = null!;
    [Authored] internal AbilityDeckCard _abilityDeckCardTemplate = null!;
    [Authored] internal List<UIRect> _abilitiesDeckRows = [];
    /// <summary>
    /// Icons per deck row. Multiplied by the number of rows it limits the different cards on offer:
    /// 5 per row in 2 rows make 10.
    /// </summary>
    [Authored] internal int _rowAbilitiesAmount;
    [Authored] internal AbilityCard[] _cards = [];
    [Authored] internal CostButton _rerollButton = null!;
    [Authored] internal SceneObject _raycastBlock = null!;
    [Authored] internal Vector3 _rerollButtonHidePosition;
    [Authored] internal float _rerollButtonShowTime;
    [Authored] internal PoolManager.PoolSettings[] _pools = [];

    /// <summary>
    /// The icon's Level is also the record of how often its card was taken; TimesTaken and the
    /// limit check read it.
    /// </summary>
    private readonly Dictionary<AbilityCardSO, AbilityDeckCard> _abilitiesDeck = [];
    private readonly Queue<AbilityCardSO> _abilityCardsPreset = [];

    /// <summary>How long the whole hand takes to turn over.</summary>
    private float HandFlipTime => FlipDelay(_cards.Length) + _animationsSettings.FlipCardTime;

    /// <summary>Has the card dealt before any random one.</summary>
    public void AddAbilityCardPreset(AbilityCardSO card) => _abilityCardsPreset.Enqueue(card);

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        base.EnableCanvas(active, fadeDuration);
        if (!active)
            return;

        if (SetupCards())
            Show(fadeDuration);
        else
            FinishWithoutCard(fadeDuration);
    }

    public override void InitReferences()
    {
        // A second pass would create the pools again and add the listeners twice, so one click
        // would count double.
        if (_inited)
            return;

        base.InitReferences();
        foreach (var pool in _pools)
            PoolManager.instance.CreateScenePool(pool, Transform);
        _rerollButton.OnClick.AddListener(Reroll);
        AbilityCard.OnGet.AddListener(GetCardUpgrade);
    }

    /// <summary>Deals a hand, and tells whether there is any card in it.</summary>
    private bool SetupCards()
    {
        var candidates = GetAvailableAbilityCards();
        candidates.Shuffle();
        foreach (var slot in _cards)
        {
            // Presets skip the checks for deck space and buildings. Each is used up when dealt, so
            // a reroll does not bring it back.
            var card = _abilityCardsPreset.TryDequeue(out var preset) ? preset : candidates.FirstOrDefault();
            // Slots left over when the candidates run out are hidden, and the check at the end of
            // the method relies on that.
            slot.SetActive(card is not null);
            if (card is null)
                continue;

            // Keeps a card from filling two slots of one hand. This covers presets too, which may
            // also be among the candidates.
            candidates.Remove(card);
            slot.Setup(card, TimesTaken(card));
        }

        return _cards.Any(slot => slot.SceneObject.ActiveSelf);
    }

    private List<AbilityCardSO> GetAvailableAbilityCards()
    {
        var kindsOnField = GameManager.instance.FieldManager.Items.Select(item => item.ItemType).ToHashSet();
        var isDeckFull = _abilitiesDeck.Count == _rowAbilitiesAmount * _abilitiesDeckRows.Count;
        return _globalAbilitiesSettings.AbilitiesCards.FindAll(card => FitsDeck(card) && HasItsBuilding(card));

        // A card already in the deck needs no new place, so only its limit can rule it out: with a
        // limit of 3 it is gone after the third taking. A new card needs a free place.
        bool FitsDeck(AbilityCardSO card) => _abilitiesDeck.TryGetValue(card, out var taken)
            ? !card.IsLimited || taken.Level != card.LimitValue
            : !isDeckFull;

        // Only abilities tied to one building type need it on the field; the rest are offered
        // regardless.
        bool HasItsBuilding(AbilityCardSO card) => card.Ability switch
        {
            UnitParameterAbility ability => kindsOnField.Contains(ability.BumperType),
            SupportBumperValueAbility ability => kindsOnField.Contains(ability.BumperType),
            _ => true,
        };
    }

    private void Show(float fadeDuration)
    {
        _raycastBlock.SetActive(true);
        for (var i = 0; i < _cards.Length; i++)
        {
            // Must come before FlipForward, because SetBack kills the slot's running animation.
            _cards[i].SetBack();
            _cards[i].FlipForward(fadeDuration + FlipDelay(i));
        }

        var reroll = _rerollButton.UIRect;
        // Read before the button is moved away, since the tween has to bring it back here.
        var shownPosition = reroll.AnchoredPosition;
        reroll.AnchoredPosition = _rerollButtonHidePosition.XY;
        // The button follows the cards. With 3 cards, a delay of 0.1 and a flip of 0.4,
        // HandFlipTime is 0.7, while the last card starts at 0.2 and is done at 0.6.
        new Sequence().InRealTime()
            .AppendInterval(fadeDuration + HandFlipTime)
            .Append(reroll.TweenAnchoredPosition(shownPosition, _rerollButtonShowTime).WithEase(Ease.OutBack))
            .OnComplete(() => _raycastBlock.SetActive(false));
    }

    /// <summary>Never at once, since the stage may still be in the middle of starting.</summary>
    private void FinishWithoutCard(float delay)
    {
        _raycastBlock.SetActive(true);
        After(delay, GameManager.instance.FinishStage);
    }

    private void GetCardUpgrade(AbilityCard card)
    {
        var gameManager = GameManager.instance;
        gameManager.GradesManager.ApplyAbility(card.AbilitySettings.Ability);
        AddToDeck(card.AbilitySettings);
        card.GetCard(gameManager.FinishStage);
        // Stops a second card from being picked while the first one's animation delays the end of
        // the stage.
        _raycastBlock.SetActive(true);
        foreach (var other in _cards.Where(slot => slot != card))
            other.DarkenCard();
    }

    private void AddToDeck(AbilityCardSO card)
    {
        if (_abilitiesDeck.TryGetValue(card, out var icon))
        {
            icon.AddLevel();
            return;
        }

        // With 5 icons per row the seventh card finds 6 in the deck, and 6 / 5 puts it in row 1.
        // Presets can overfill the deck, and the clamp sends their icons to the last row.
        var row = Math.Min(_abilitiesDeck.Count / _rowAbilitiesAmount, _abilitiesDeckRows.Count - 1);
        icon = _abilityDeckCardTemplate.Instantiate(_abilitiesDeckRows[row]);
        icon.Setup(card);
        _abilitiesDeck.Add(card, icon);
    }

    private void Reroll()
    {
        CashManager.Instance.Spend(_rerollButton.Cost);
        // The new hand is dealt in FlipForward, once every card shows its back, so the player does
        // not see the faces change.
        FlipBack(FlipForward);
    }

    private void FlipBack(Action callback)
    {
        _raycastBlock.SetActive(true);
        for (var i = 0; i < _cards.Length; i++)
            _cards[i].FlipBack(FlipDelay(i));
        After(HandFlipTime, callback);
    }

    private void FlipForward()
    {
        if (!SetupCards())
        {
            FinishWithoutCard(0);
            return;
        }

        for (var i = 0; i < _cards.Length; i++)
            _cards[i].FlipForward(FlipDelay(i));
        After(HandFlipTime, () => _raycastBlock.SetActive(false));
    }

    /// <summary>
    /// A card not yet in the deck counts as taken 0 times.
    /// </summary>
    private int TimesTaken(AbilityCardSO card) => _abilitiesDeck.GetValueOrDefault(card)?.Level ?? 0;

    private float FlipDelay(int slot) => slot * _animationsSettings.AnimationCardsDelay;

    /// <summary>
    /// Runs in real time like the cards' sequences, so both keep the same pace whatever the game's
    /// time scale.
    /// </summary>
    private void After(float seconds, Action action) => Tween.Delay(seconds, action).InRealTime().BoundTo(this);
}
