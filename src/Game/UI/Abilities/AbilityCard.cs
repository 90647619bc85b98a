/*
 * Fills one slot of the hand with a card's data and plays its movements. ChooseAbilityState calls
 * Setup first, then SetBack and FlipForward to reveal the slot. A click raises the static OnGet
 * with this slot, and the listener there answers with GetCard on the picked slot and DarkenCard on
 * the others. The movements share _animationSequence, and starting one kills the one before it.
 */
using Game.Core;

namespace Game;

/// <summary>One place in the hand of ability cards. It moves in real time.</summary>
public class AbilityCard : Component
{
    public static readonly RunEvent<AbilityCard> OnGet = new();

    [Authored] internal AbilityCardAnimationsSO _animationsSettings = null!;
    [Authored] internal CanvasGroup _mainCanvasGroup = null!;
    [Authored] internal SceneObject _forwardElementsContainer = null!;
    [Authored] internal SceneObject _backElementsContainer = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _info = null!;
    [Authored] internal Color _valueColor;
    [Authored] internal Button _getButton = null!;
    [Authored] internal Transform _starsTransformParent = null!;
    [Authored] internal Transform _activeStarTemplate = null!;
    [Authored] internal Transform _nonActiveStarTemplate = null!;
    [Authored] internal SceneObject _counter = null!;
    [Authored] internal Label _counterValue = null!;

    /// <summary>
    /// The pooled stars this slot shows now; SetupStars puts them away before it asks for new ones.
    /// </summary>
    private readonly List<Transform> _stars = [];
    private AbilityCardSO _settings = null!;
    private Sequence? _animationSequence;
    private PoolManager _poolManager = null!;

    public AbilityCardSO AbilitySettings => _settings;

    /// <summary>Shows a card that has been taken <paramref name="currentLevel"/> times so far.</summary>
    public virtual void Setup(AbilityCardSO settings, int currentLevel)
    {
        _settings = settings;
        _icon.Sprite = settings.Icon;
        _info.Text = string.Format(settings.Info, ColoredValue(currentLevel));
        // Slots are reused from hand to hand, so this undoes the fading that DarkenCard left
        // behind.
        _mainCanvasGroup.Alpha = 1;
        SetupStars(currentLevel);
        SetupCellsCounter();
    }

    /// <summary>
    /// Swells for 60% of the time and shrinks back for 40%: with a GetCardTime of 0.5 that is 0.3
    /// and 0.2 seconds. The callback runs after both.
    /// </summary>
    public virtual void GetCard(Action callback) => StartAnimation()
        .Append(Transform.TweenScale(_animationsSettings.GetCardScale, _animationsSettings.GetCardTime * 0.6f))
        .Append(Transform.TweenScale(1, _animationsSettings.GetCardTime * 0.4f))
        .OnComplete(callback);

    /// <summary>
    /// Takes half of GetCardTime, so the other cards have faded before the picked one comes to
    /// rest.
    /// </summary>
    public void DarkenCard() => StartAnimation()
        .Append(_mainCanvasGroup.TweenAlpha(_animationsSettings.DarkenCardAlpha, _animationsSettings.GetCardTime / 2));

    public void FlipBack(float startDelay) => Flip(startDelay, toAngle: 180, toFace: false);

    /// <summary>
    /// Goes on from the back's 180 degrees to 360, the same pose as 0, so that the two flips make
    /// one full turn.
    /// </summary>
    public void FlipForward(float startDelay) => Flip(startDelay, toAngle: 360, toFace: true);

    public void SetBack()
    {
        // A flip still running would go on turning the card after the rotation is set below.
        _animationSequence.SafeKill();
        ShowSide(face: false);
        Transform.Rotation = Quaternion.Euler(0, 180, 0);
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void Wake()
    {
        _poolManager = PoolManager.instance;
        _getButton.OnClick.AddListener(() => OnGet.Invoke(this), this);
    }

    /// <summary>What the card gives in all once it is taken again. Decimals keep 0.53 from reading as 52%.</summary>
    private string ColoredValue(int level)
    {
        // A card taken before counts its next taking too: a value of 0.53 with "%" reads 53 at
        // level 0 and 106 at level 1. A card without an ability gives 0.
        var value = (decimal)(_settings.Ability?.Value ?? 0) * (_settings.ValueType == "%" ? 100 : 1) * (level + 1);
        // A negative number brings its own minus, and zero stays without a sign.
        var sign = value > 0 ? "+" : "";
        return string.Format(
            "<color=#{0}>{1}{2}{3}</color>", _valueColor.ToHex(), sign, (int)value, _settings.ValueType);
    }

    private void SetupStars(int level)
    {
        // The next card may have fewer stars or none, so the old ones are switched off and moved
        // out of the row.
        foreach (var star in _stars)
        {
            star.SceneObject.SetActive(false);
            star.SetParent(Transform, keepWorldPlacement: false);
        }

        _stars.Clear();
        // An unlimited card gets no stars. With a limit of 3 and a level of 1, the row has one
        // active star followed by two inactive ones.
        for (var i = 0; _settings.IsLimited && i < _settings.LimitValue; i++)
        {
            // When the pool has no star to give, the row is one shorter and the card is still
            // shown.
            if (_poolManager.Reuse(i < level ? _activeStarTemplate : _nonActiveStarTemplate) is not { } star)
                continue;

            star.SetParent(_starsTransformParent, keepWorldPlacement: false);
            star.LocalScale = Vector3.One;
            _stars.Add(star);
        }
    }

    /// <summary>Tells how many buildings on the field the card would strengthen.</summary>
    private void SetupCellsCounter()
    {
        // Null stands for an ability whose reach is not counted, and hides the counter.
        Func<Bumper, bool>? benefits = _settings.Ability switch
        {
            UnitParameterAbility ability => bumper => bumper.ItemType == ability.BumperType,
            SupportBumperValueAbility ability => bumper => bumper.ItemType == ability.BumperType,
            AllUnitsParameterAbility => bumper => bumper.ItemTag == ItemTag.CombatBumper,
            AllEconomicBumpersValueAbility => bumper => bumper.ItemTag == ItemTag.EconomicBumper,
            _ => null,
        };
        _counter.SetActive(benefits is not null);
        if (benefits is null)
            return;

        // Counted once per Setup from the field as it stands at that moment.
        var buildings = GameManager.instance.FieldManager.Items.OfType<Bumper>();
        _counterValue.Text = string.Format("x{0}", buildings.Count(benefits));
    }

    /// <summary>Half a turn, during which the sides change while the card stands edge on.</summary>
    private void Flip(float startDelay, float toAngle, bool toFace) => StartAnimation()
        .AppendInterval(startDelay)
        .Append(Transform.TweenRotation(new Vector3(0, toAngle - 90, 0), _animationsSettings.FlipCardTime / 2))
        .AppendCallback(() => ShowSide(toFace))
        .Append(Transform.TweenRotation(new Vector3(0, toAngle, 0), _animationsSettings.FlipCardTime / 2));

    private void ShowSide(bool face)
    {
        _forwardElementsContainer.SetActive(face);
        _backElementsContainer.SetActive(!face);
    }

    private Sequence StartAnimation()
    {
        // Callers append their steps to the returned sequence, which is remembered so that the
        // next movement can kill it.
        _animationSequence.SafeKill();
        return _animationSequence = new Sequence().InRealTime();
    }
}
