using Game.Core;

namespace Game;

/// <summary>A view of the running league period: who stands where, in which zone, and for how much longer.</summary>
public readonly struct LeagueStandings(LeaguesSettingsSO settings, SaveData save)
{
    public LeagueData League => settings.LeaguesData[save.LeagueSaveData.LeagueIndex];

    /// <summary>Sorted by trophies, the most first.</summary>
    public List<UserData> Competitors => save.LeagueSaveData.Users;

    public int PlayerPlace => PlaceOf(save.PlayerData.LeagueValue);

    /// <summary>Whole seconds; negative once the period is over.</summary>
    public int SecondsLeft => int.CreateSaturating(
        League.DurationSeconds - (long)Clock.Since(save.LeagueSaveData.StartTime).TotalSeconds);

    /// <summary>The player's place with this many trophies. A tie goes to the player.</summary>
    public int PlaceOf(int trophies) => 1 + Competitors.Count(competitor => competitor.LeagueValue > trophies);

    /// <summary>Who holds a place while the player holds <paramref name="playerPlace"/>.</summary>
    public UserData UserAt(int place, int playerPlace) =>
        place == playerPlace ? save.PlayerData : Competitors[place < playerPlace ? place - 1 : place - 2];

    public LeagueZone ZoneOf(int place)
    {
        if (place <= League.PromotionZoneUsersNumber)
            return LeagueZone.Promotion;

        return place > LeagueData.Places - League.DowngradeZoneUsersNumber ? LeagueZone.Downgrade : LeagueZone.None;
    }

    /// <summary>What a place is paid at the end, if anything.</summary>
    public Cost? RewardOf(int place, int podiumSize)
    {
        if (place <= podiumSize)
            return League.TopRewards[place - 1];

        return ZoneOf(place) == LeagueZone.Promotion ? League.PromotionReward : null;
    }

    public void ShowPodium(List<TopLeaguePlayer> slots, int playerPlace, UsersConfigSO users)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var user = UserAt(i + 1, playerPlace);
            slots[i].Setup(user.Nickname, users.GetAvatarSprite(user.AvatarIndex), League.TopRewards[i]);
        }
    }
}
