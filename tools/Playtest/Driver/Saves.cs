using Content;

namespace Playtesting;

/// <summary>Changes to a player's record. They combine with <c>+</c>.</summary>
public static class Saves
{
    public static void PastTheTutorials(SaveData save) =>
        save.GameTutorialComplete = save.CollectionTutorialComplete = save.ProfileTutorialComplete = true;

    /// <summary>With nothing left to unlock, every visit to the menu builds the same collection.</summary>
    public static void OwnsEveryCard(SaveData save) =>
        save.Cards = Settings.Items.ItemsByType.Keys.Order().ToDictionary(kind => kind, _ => new CardSaveData());

    /// <summary>Makes the player's league end in so many seconds, or have ended before now.</summary>
    public static void LeaveLeagueSeconds(SaveData save, double seconds)
    {
        var league = Settings.Leagues.LeaguesData[save.LeagueSaveData.LeagueIndex];
        save.LeagueSaveData.StartTime = Clock.UtcNow.AddSeconds(seconds - league.DurationSeconds);
    }
}
