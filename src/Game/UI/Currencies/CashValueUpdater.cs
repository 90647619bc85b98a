/*
 * Keeps a text in step with the held amount of one currency and can punch a transform when that
 * amount changes. OnActivate first compares the present amount with the last one handled, then
 * starts listening; from there OnCurrencyUpdated takes each change until OnDeactivate stops it.
 * Both paths share _oldCurrencyValue, which filters out repeats.
 */
using Game.Core;

namespace Game.UI;

/// <summary>Shows a currency and counts along with it. After being hidden it catches up without a count.</summary>
public sealed class CashValueUpdater : TextValueUpdater
{
    [Authored] internal CurrenciesSettingsSO _currencySettings = null!;
    [Authored] internal Currencies _currency = Currencies.Cash;
    [Authored] internal Image? _icon;
    [Authored] internal bool _usePunchScaleOnChange;
    [Authored] internal Transform? _targetPunchScale;
    [Authored] internal Vector3 _punchForce = new(0.25f, 0.25f, 0);
    [Authored] internal float _punchScaleDuration = 0.15f;

    private Tween? _punchScaleTween;
    /// <summary>
    /// Starts at -1 so that the first activation writes the text even when the player holds 0.
    /// </summary>
    private float _oldCurrencyValue = -1;

    protected override void Wake()
    {
        base.Wake();
        _icon?.Sprite = _currencySettings.GetCurrencyIconByType(_currency);
    }

    protected override void OnActivate()
    {
        var amount = CashManager.Instance.GetAmount(_currency);
        if (amount != _oldCurrencyValue)
            UpdateTextInstant(amount);
        _oldCurrencyValue = amount;
        CashManager.OnCurrencyUpdated.AddListener(OnCurrencyUpdated);
    }

    protected override void OnDeactivate()
    {
        CashManager.OnCurrencyUpdated.RemoveListener(OnCurrencyUpdated);
        _punchScaleTween.SafeKill(complete: true);
    }

    private void OnCurrencyUpdated(float amount, Currencies currency)
    {
        if (currency != _currency || amount == _oldCurrencyValue)
            return;

        _oldCurrencyValue = amount;
        // With no duration there is nothing to count through, so the value is set directly.
        if (_changeDuration == 0)
            TweenSetValue(amount);
        else
            UpdateTextSmooth(amount);

        if (!_usePunchScaleOnChange)
            return;

        // The running punch is completed first, so that quick changes do not start a new punch
        // from a half-stretched scale.
        _punchScaleTween.SafeKill(complete: true);
        _punchScaleTween = _targetPunchScale?.PunchScale(_punchForce, _punchScaleDuration, vibrato: 2, elasticity: 1);
    }
}
