/*
 * Adds won currencies to the player's balance and presents them as tiles. DropCash credits the
 * whole dictionary before the ShowTiles routine starts, so the balance does not depend on the
 * routine reaching its end.
 */
using Game.Core;

namespace Game;

public sealed class DropCashPanel : Component
{
    [Authored] internal CurrenciesSettingsSO _currenciesSettings = null!;
    [Authored] internal CashDrop _cashDropTemplate = null!;
    [Authored] internal float _dropCashDelay;

    /// <summary>Credits the currencies at once, shows their tiles one by one, and then calls back.</summary>
    public void DropCash(Dictionary<Currencies, float> cashDrop, Action callback)
    {
        foreach (var (currency, amount) in cashDrop)
            CashManager.Instance.AddAndSave(amount, currency);
        StartRoutine(ShowTiles(cashDrop, callback));
    }

    private IEnumerator ShowTiles(Dictionary<Currencies, float> cashDrop, Action callback)
    {
        // ShowInDrop filters the tiles alone; a currency without a tile has been credited all the
        // same.
        foreach (var (currency, amount) in cashDrop.Where(entry => _currenciesSettings[entry.Key].ShowInDrop))
        {
            var tile = _cashDropTemplate.Instantiate(Transform);
            tile.Setup(_currenciesSettings[currency], amount);
            tile.Show();
            yield return Wait.Seconds(_dropCashDelay);
        }

        // Also runs when the filter leaves no tile, which matters because GameOverState holds the
        // card tiles back until this call.
        callback();
    }
}
