/*
 * Keeps a working copy of the currency amounts beside the save record's own dictionary. Init
 * copies the record into the working copy and has to run before any amount is read or changed;
 * Wake sees to that. Adding, spending, setting and resetting end in SetCurrencyValue, which raises
 * OnCurrencyUpdated, while AddWithoutUpdateEvent writes to the copy silently. Save carries one
 * amount over to the record, and ResetStates goes the other way.
 */
namespace Game.Core;

/// <summary>
/// Keeps the live amounts of the currencies. They reach the save record only through the operations that say so.
/// Only <c>TrySpend</c> checks that there is enough.
/// </summary>
public sealed class CashManager : MonoSingleton<CashManager>
{
    /// <summary>Carries the new amount and its currency.</summary>
    public static readonly RunEvent<float, Currencies> OnCurrencyUpdated = new();

    public static readonly RunEvent<Currencies> OnNotEnoughCurrency = new();

    [Authored] internal CurrenciesSettingsSO _currenciesSettings = new();

    private readonly Currencies[] _allCurrencies = Enum.GetValues<Currencies>();
    private Dictionary<Currencies, float> _currencies = [];
    private SaveData _save = null!;
    private bool _inited;

    private Dictionary<Currencies, float> Saved => _save.Currencies;

    public void Init()
    {
        // A second run would copy the record again and lose the changes not yet saved.
        if (_inited)
            return;

        _save = SaveSystem.Instance.Data;
        // Start values are used only when the record has no dictionary at all. A currency missing
        // from an existing one gets 0 below, whatever its StartValue, so that lookups by key do
        // not throw.
        _save.Currencies ??= _currenciesSettings.GenerateStartCurrencies();
        foreach (var currency in _allCurrencies)
            Saved.TryAdd(currency, 0);
        // This must be a copy: with a shared dictionary every change would be saved at once and
        // ResetStates would have nothing to go back to.
        _currencies = new Dictionary<Currencies, float>(Saved);
        _inited = true;
    }

    public float GetAmount(Currencies currency) => _currencies[currency];

    public bool IsEnough(float forAmount, Currencies currency) => forAmount <= _currencies[currency];

    public bool IsEnough(Cost cost) => IsEnough(cost.Value, cost.Type);

    public void Add(float amount, Currencies currency) =>
        SetCurrencyValue(currency, Counts.Sum(_currencies[currency], amount), save: false);

    public void Add(Cost cost) => Add(cost.Value, cost.Type);

    public void AddAndSave(float amount, Currencies currency)
    {
        Add(amount, currency);
        Save(currency);
    }

    public void AddAndSave(Cost cost) => AddAndSave(cost.Value, cost.Type);

    /// <summary>
    /// Listeners are not told, so a display that follows OnCurrencyUpdated keeps the old amount
    /// until the next event for this currency.
    /// </summary>
    public void AddWithoutUpdateEvent(float amount, Currencies currency, bool withSave)
    {
        _currencies[currency] = Counts.Sum(_currencies[currency], amount);
        if (withSave)
            Save(currency);
    }

    public void AddWithoutUpdateEvent(Cost cost, bool withSave) =>
        AddWithoutUpdateEvent(cost.Value, cost.Type, withSave);

    public void Spend(float amount, Currencies currency) => Add(-amount, currency);

    public void Spend(Cost cost) => Spend(cost.Value, cost.Type);

    public void SpendAndSave(float amount, Currencies currency) => AddAndSave(-amount, currency);

    public void SpendAndSave(Cost cost) => SpendAndSave(cost.Value, cost.Type);

    /// <summary>
    /// An exact amount is enough: with 50 held, a price of 50 succeeds. A refusal changes no amount
    /// and raises OnNotEnoughCurrency instead.
    /// </summary>
    public bool TrySpend(float amount, Currencies currency, bool withSave)
    {
        if (!IsEnough(amount, currency))
        {
            OnNotEnoughCurrency.Invoke(currency);
            return false;
        }

        Spend(amount, currency);
        if (withSave)
            Save(currency);
        return true;
    }

    public bool TrySpend(Cost cost, bool withSave) => TrySpend(cost.Value, cost.Type, withSave);

    /// <summary>
    /// The record is written before the event, so a listener already finds the new amount in both
    /// places.
    /// </summary>
    public void SetCurrencyValue(Currencies currency, float value, bool save)
    {
        _currencies[currency] = value;
        if (save)
            Save(currency);
        OnCurrencyUpdated.Invoke(value, currency);
    }

    public void SetCurrencyStartValue(Currencies currency, bool save) =>
        SetCurrencyValue(currency, _currenciesSettings[currency].StartValue, save);

    public void SaveStates()
    {
        foreach (var currency in _allCurrencies)
            Save(currency);
    }

    /// <summary>Takes back every change that has not reached the save record.</summary>
    public void ResetStates()
    {
        foreach (var currency in _allCurrencies)
        {
            // Unchanged currencies are passed over, so their listeners get no needless event.
            if (_currencies[currency] != Saved[currency])
                SetCurrencyValue(currency, Saved[currency], save: false);
        }
    }

    /// <summary>
    /// Holds the default under each currency and none of the live amounts.
    /// </summary>
    public Dictionary<Currencies, float> GetAllCurrenciesDictionaryCleanCopy(float defaultValue) =>
        _allCurrencies.ToDictionary(currency => currency, _ => defaultValue);

    protected override void Wake()
    {
        base.Wake();
        if (_awakeDestroyObj)
            return;

        SceneObject.KeepAcrossLoads();
        Init();
    }

    /// <summary>
    /// Changes the record in memory and does not ask SaveSystem to commit it.
    /// </summary>
    private void Save(Currencies currency) => Saved[currency] = _currencies[currency];
}
