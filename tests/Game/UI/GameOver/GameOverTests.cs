/*
 * Checks how a finished level is paid out and shown. Each test launches a single-wave level, fixes
 * the random rewards or presets them, ends the battle and compares the save with the screen.
 * Rewards have to be in the save before their tiles appear, so one test relaunches as soon as the
 * level is over.
 */
using Content;
using Game;
using Game.Core;

namespace Tests;

public class GameOverTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_win_is_booked_before_any_tile_shows_and_the_new_card_counts_as_a_kind(int kindsDrawn, int kindsPaid)
    {
        using var game = LevelBench.Launch(waves: 1);
        var settings = Settings.Rules;
        // Equal ends leave the random ranges a single value. Four parts per kind then serve as a
        // mark for counting the kinds that were paid.
        settings.WinCardTypesAmountRange = new(kindsDrawn, kindsDrawn);
        settings.WinCardsPerTypeAmountRange = new(4, 4);
        var (owned, cash) = (game.Save.Cards.Keys.ToList(), game.Save.Currencies[Currencies.Cash]);

        // Stops the moment the level is over and taps nothing more, so whatever survives the
        // relaunch was saved before the player saw it.
        game.Tap("Fight!").WaitUntil(() => game.IsLevelOver);
        var unlocked = game.Save.LastOpenCardType;
        game.CloseAndRelaunch();

        var (kind, card) = Assert.Single(game.Save.Cards, entry => !owned.Contains(entry.Key));
        Assert.Equal((kind, true, 4), (unlocked, card.IsNewCard, card.PartsAmount));
        // The unlocked card takes one of the drawn places: 3 drawn pay 3 kinds, not 4. Drawing 0
        // still pays that one.
        Assert.Equal(kindsPaid, game.Save.Cards.Values.Count(record => record.PartsAmount == 4));
        Assert.Equal(cash + settings.WinCurrencies[Currencies.Cash], game.Save.Currencies[Currencies.Cash]);
    }

    [Fact]
    public void A_loss_unlocks_nothing_and_takes_no_more_trophies_than_there_are()
    {
        using var game = LevelBench.Launch(waves: 1);
        // The loss asks for 5 trophies but only 3 are there, so the count stops at 0 and the
        // recorded change is -3, not -5.
        Settings.Rules.LoseTrophies = new(-5, -5);
        game.Save.PlayerData.LeagueValue = 3;
        var kinds = game.Save.Cards.Count;

        // So early that the battle's screen has not come in yet.
        game.Tap("Fight!").Seconds(0.1f);
        game.Wall.Die();
        game.WaitFor("Continue");

        Assert.Equal((0, -3f), (game.Save.PlayerData.LeagueValue, game.Save.LastScoreDeltaChange));
        Assert.Equal(kinds, game.Save.Cards.Count);
        Assert.Superset(new HashSet<string> { "Defeat", "-3" }, game.Texts.ToHashSet());
        game.Tap("Continue").WaitUntil(() => Scenes.Active.Name == MenuScene.Name);
    }

    [Fact]
    public void Preset_rewards_are_shown_currencies_first_then_cards_then_the_way_out()
    {
        using var game = LevelBench.Launch(waves: 1);
        var screen = Scenes.FindFirst<GameOverState>(includeInactive: true)!;
        // Hides hard currency from the drop panel only; its 2 units must still be paid.
        screen._dropCashPanel._currenciesSettings[Currencies.Hard].ShowInDrop = false;
        // Puts Barracks at its top level, so its tile must read "MAX" and still show the 6 cards
        // gained.
        game.Save.Cards[ItemType.Barracks].Level =
            screen._itemsGlobalSettings.ItemsByType[ItemType.Barracks].ItemMetaLevelsData.Count;
        // Both presets have to be in place before the battle ends, when the screen uses them.
        screen.SetCurrenciesDropPreset(new() { [Currencies.Hard] = 2, [Currencies.Cash] = 77 });
        screen.SetCardsDropPreset(new() { [ItemType.Barracks] = 6 });
        var gems = game.Save.Currencies[Currencies.Hard];

        // Three frames in, the cash tile is out and no card tile is yet.
        game.Tap("Fight!").WaitUntil(() => screen.IsActive).Frames(3);
        Assert.Equal("+77", Assert.Single(Scenes.FindAll<CashDrop>())._value.Text);
        Assert.Empty(Scenes.FindAll<CardDrop>());
        Assert.Equal(gems + 2, game.Save.Currencies[Currencies.Hard]);

        game.WaitUntil(() => Scenes.FindFirst<CardDrop>() is not null);
        // The way out must stay closed while the card tile is still coming in.
        Assert.False(game.CanTap("Continue"));

        game.WaitFor("Continue");
        var tile = Assert.Single(Scenes.FindAll<CardDrop>());
        Assert.Equal(("+6", "MAX"), (tile._cardsCounter.Text, tile._fillText.Text));
        Assert.False(tile._newCardLabel.ActiveSelf);
    }
}
