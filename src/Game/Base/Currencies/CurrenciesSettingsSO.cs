/*
 * Holds the settings of the currencies by type; the indexer and the icon lookup go through
 * GetSettings, which throws for a currency that has no entry.
 */
using Game.Core;

namespace Game;

public sealed class CurrenciesSettingsSO : SettingsRecord
{
    public Dictionary<Currencies, CurrencySettings> CurrenciesData = [];

    public CurrencySettings this[Currencies currency] => GetSettings(currency);

    public CurrencySettings GetSettings(Currencies currency) => CurrenciesData[currency];

    public Sprite GetCurrencyIconByType(Currencies type) => GetSettings(type).Icon;

    /// <summary>
    /// Builds a new dictionary at each call, so the caller may change it without touching the
    /// settings.
    /// </summary>
    public Dictionary<Currencies, float> GenerateStartCurrencies() =>
        CurrenciesData.ToDictionary(entry => entry.Key, entry => entry.Value.StartValue);
}
