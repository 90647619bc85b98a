using Game.Core;

namespace Game;

/// <summary>
/// A button with a price, which can be pressed only while the player can pay. The paying is left to its owner.
/// </summary>
public class CostButton : Component
{
    public const string ZeroCostString = "Free";

    public readonly GameEvent<bool> OnInteractibleChange = new();
    public readonly GameEvent OnClick = new();

    /// <summary>Leaves the button pressable whatever the state; the owner must then check for itself.</summary>
    [Authored] internal bool _dontChangeButtonInteractibleState;

    [Authored] internal bool _selfSetCostDataOnInit;
    [Authored] internal CurrenciesSettingsSO _currenciesSettings = null!;
    [Authored] internal Cost _cost = new();
    [Authored] internal Image? _costIcon;
    [Authored] internal Label _costText = null!;

    /// <summary>Needs a text that is aligned to the left or the right.</summary>
    [Authored] internal bool _centerTextAndIcon;

    protected bool _isBlocked;
    protected bool _wasInteractible = true;

    private Button? _button;
    private CashManager _cashManager = null!;
    private TextWithIcon? _price;

    public Cost Cost => _cost;
    public bool Interactible => Require<Button>().Interactable;
    public bool IsBlocked => _isBlocked;
    public bool CanBuy => CashManager.Instance.IsEnough(_cost);

    protected bool IsInited => _button is not null;

    /// <summary>Runs once, at the latest when the button wakes or is first told anything.</summary>
    public virtual void Init()
    {
        if (IsInited)
            return;

        _button = Require<Button>();
        _button.OnClick.AddListener(OnClick.Invoke);
        if (_costIcon is not null)
        {
            _price = new TextWithIcon(_costText, _costIcon, _centerTextAndIcon) { sprite = CurrencyIcon() };
            _price.Init();
        }

        _cashManager = CashManager.Instance;
        _wasInteractible = _button.Interactable;
        if (_selfSetCostDataOnInit)
            SetCost(_cost);
    }

    /// <summary>Has no effect on a blocked button, and never enables one that the player cannot pay for.</summary>
    public virtual void SetInteractable(bool interactable)
    {
        Init();
        if (_isBlocked || (interactable && !CanBuy) || interactable == _wasInteractible)
            return;

        OnInteractibleChange.Invoke(interactable);
        if (!_dontChangeButtonInteractibleState)
            _button!.Interactable = interactable;
        _wasInteractible = interactable;
    }

    public virtual void SetCost(Cost cost) => SetCost(cost.Type, cost.Value);

    public virtual void SetCost(Currencies type, float value)
    {
        Init();
        (_cost.Type, _cost.Value) = (type, value);
        var amount = value > 0 ? ((int)value).FormatIntToString() : ZeroCostString;
        if (_price is null)
            _costText.Text = amount;
        else
            (_price.sprite, _price.text) = (CurrencyIcon(), amount);
        SetInteractable(CanBuy);
    }

    /// <summary>A block freezes the button in its present state until it is lifted.</summary>
    public virtual void SetBlock(bool blocked)
    {
        _isBlocked = blocked;
        if (!blocked)
            SetInteractable(CanBuy);
    }

    public bool Buy()
    {
        if (!CanBuy)
            return false;

        CashManager.Instance.SpendAndSave(_cost);
        return true;
    }

    protected virtual void RefreshInteractableOnCurrencyUpdated(float cashAmount, Currencies currency)
    {
        if (currency == _cost.Type)
            SetInteractable(cashAmount >= _cost.Value);
    }

    protected override void Wake() => Init();

    protected override void OnActivate()
    {
        RefreshInteractableOnCurrencyUpdated(_cashManager.GetAmount(_cost.Type), _cost.Type);
        CashManager.OnCurrencyUpdated.AddListener(RefreshInteractableOnCurrencyUpdated);
    }

    protected override void OnDeactivate() =>
        CashManager.OnCurrencyUpdated.RemoveListener(RefreshInteractableOnCurrencyUpdated);

    private Sprite CurrencyIcon() => _currenciesSettings.GetCurrencyIconByType(_cost.Type);
}
