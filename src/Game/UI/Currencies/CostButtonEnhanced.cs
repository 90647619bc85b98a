using Game.Core;

namespace Game;

/// <summary>A cost button that also shows its state by the colour of its texts and by a toggle.</summary>
public sealed class CostButtonEnhanced : CostButton
{
    [Authored] internal bool _coloredText;
    [Authored] internal Color _enoughtTextColor = Color.White;
    [Authored] internal Color _notEnoughtTextColor = Color.Red;
    [Authored] internal Label[] _additionalColoredTexts = [];
    [Authored] internal CustomToggleGeneric? _interactibleToggle;

    private bool _textColorLastStateEnough = true;

    public override void Init()
    {
        if (IsInited)
            return;

        // The toggle takes the sprites that it finds for its on state, so it must look before a price can flip it.
        _interactibleToggle?.Init();
        base.Init();
        PaintText(_textColorLastStateEnough);
    }

    public override void SetInteractable(bool interactable)
    {
        base.SetInteractable(interactable);
        RefreshToggle();
    }

    public override void SetCost(Currencies type, float value)
    {
        base.SetCost(type, value);
        TryPaintText(CashManager.Instance.GetAmount(type));
    }

    public override void SetBlock(bool blocked)
    {
        Init();
        base.SetBlock(blocked);
        RefreshToggle();
    }

    protected override void RefreshInteractableOnCurrencyUpdated(float cashAmount, Currencies currency)
    {
        base.RefreshInteractableOnCurrencyUpdated(cashAmount, currency);
        if (currency == _cost.Type)
            TryPaintText(cashAmount);
    }

    private void RefreshToggle() => _interactibleToggle?.IsOn = !_isBlocked && _wasInteractible;

    private void TryPaintText(float amount)
    {
        var enough = amount >= _cost.Value;
        if (enough != _textColorLastStateEnough)
            PaintText(enough);
    }

    private void PaintText(bool enough)
    {
        if (!_coloredText)
            return;

        _textColorLastStateEnough = enough;
        _costText.Color = enough ? _enoughtTextColor : _notEnoughtTextColor;
        foreach (var text in _additionalColoredTexts.Where(text => text.IsAlive()))
            text.Color = _costText.Color;
    }
}
