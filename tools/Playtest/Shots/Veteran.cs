/*
 * Writes a fixed mid-game state into a save, for launches of levels and menus alike. Callers may
 * change the save further afterwards, as the league news does by calling TakePlace again.
 */
using Content;
using Game.Core;

namespace Playtesting;

/// <summary>A player some way into the game, whose menu has something of everything.</summary>
internal static class Veteran
{
    private const int Wins = 8;

    public static void Save(SaveData save)
    {
        Settings.Users.InitializeData(save);
        Saves.PastTheTutorials(save);
        save.IsLeagueTipPopupShowed = true;
        save.LevelIndex = Wins;
        save.LastRewardedPlayerLevel = 4;
        save.Currencies = new()
        {
            [Currencies.Cash] = 2450,
            [Currencies.Hard] = 35,
            [Currencies.Exp] = Settings.Experience.GetXpRequiredForLevel(4) + 40,
        };

        var items = Settings.Items;
        // Cards go in threes: indexes 0, 1 and 2 get levels 3, 2 and 1, with 24, 1 and 1 parts,
        // and index 3 starts over.
        save.Cards = items.StartItems.Concat(items.UnlockItemsQueue.Take(Wins - 1)).Index().ToDictionary(
            card => card.Item,
            card => new CardSaveData { Level = 3 - card.Index % 3, PartsAmount = card.Index % 3 == 0 ? 24 : 1 });
        save.Cards.Values.Last().IsNewCard = true;

        save.LeagueSaveData.LeagueIndex = 1;
        foreach (var (index, rival) in save.LeagueSaveData.Users.Index())
            rival.LeagueValue = 580 - 20 * index;
        TakePlace(save, 12);
    }

    /// <summary>
    /// Rivals stand 20 apart from 580 down, and the player lands midway between two: place 12 gives
    /// 370, below the eleventh rival's 380 and above the twelfth's 360.
    /// </summary>
    public static void TakePlace(SaveData save, int place) => save.PlayerData.LeagueValue = 610 - 20 * place;
}
