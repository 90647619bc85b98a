/*
 * Checks that CashManager keeps its live amounts and the saved ones in the right relation. Open
 * adds a manager whose only start amount is 100 Cash; Saved reads the dictionary in the save data.
 * Tests that need an older save write it before Open, since the manager takes its amounts from
 * there as it is added.
 */
using Game;
using Game.Core;

namespace Tests;

public sealed class CashManagerTests : IDisposable
{
    private const Currencies Cash = Currencies.Cash;

    private readonly TestRun _run = new();

    private static Dictionary<Currencies, float> Saved => SaveSystem.Instance.Data.Currencies!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_new_player_gets_the_start_amounts_and_nothing_of_the_rest()
    {
        var cash = Open();

        Assert.Equal((100, 0), (cash.GetAmount(Cash), cash.GetAmount(Currencies.Hard)));
        Assert.Equal((100, 0), (Saved[Cash], Saved[Currencies.Hard]));
    }

    [Fact]
    public void A_saved_purse_is_completed_with_zeros_and_not_with_start_amounts()
    {
        // A save without Cash belongs to a player who is not new, so Cash becomes 0 and not the
        // start amount of 100.
        SaveSystem.Instance.Data.Currencies = new() { [Currencies.Exp] = 7 };

        var cash = Open();

        Assert.Equal((0, 7), (cash.GetAmount(Cash), cash.GetAmount(Currencies.Exp)));
    }

    [Fact]
    public void An_unsaved_change_is_taken_back_by_a_reset_or_carried_along_by_the_next_saved_one()
    {
        var cash = Open();
        cash.Spend(30, Cash);
        cash.ResetStates();
        Assert.Equal(100, cash.GetAmount(Cash));

        cash.Spend(30, Cash);
        // Saving writes the whole live amount: 100 - 30 + 5 = 75, with the unsaved spend included.
        cash.AddAndSave(5, Cash);
        Assert.Equal(75, Saved[Cash]);
    }

    [Fact]
    public void Setting_saves_before_the_listeners_hear_of_it_and_spending_afterwards()
    {
        var cash = Open();
        var heard = new List<(float Live, float Saved)>();
        // The saved amount is read inside the listener, so each pair shows whether the save had
        // already happened when the event came.
        CashManager.OnCurrencyUpdated.AddListener((amount, currency) => heard.Add((amount, Saved[currency])));

        cash.SetCurrencyValue(Cash, 40, save: true);
        cash.SpendAndSave(40, Cash);

        // Setting has saved 40 by the time it is announced. Spending announces 0 while the save
        // still holds 40, and writes it afterwards.
        Assert.Equal([(40, 40), (0, 40)], heard);
        Assert.Equal(0, Saved[Cash]);
    }

    /// <summary>
    /// The price may equal the purse. One more is refused, leaves both amounts untouched and raises
    /// the event.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 100)]
    public void A_checked_spend_takes_all_that_is_there_but_no_more(float price, bool spent, float left)
    {
        var cash = Open();
        var refused = false;
        CashManager.OnNotEnoughCurrency.AddListener(_ => refused = true);

        Assert.Equal(spent, cash.TrySpend(new Cost { Type = Cash, Value = price }, withSave: true));
        Assert.Equal((left, left, !spent), (cash.GetAmount(Cash), Saved[Cash], refused));
    }

    private static CashManager Open() => new SceneObject("Cash").Add(new CashManager
    {
        _currenciesSettings = { CurrenciesData = { [Cash] = new CurrencySettings { StartValue = 100 } } },
    });
}
