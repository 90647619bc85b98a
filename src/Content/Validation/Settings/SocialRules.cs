/*
 * Tests three separate settings, with one public Check for each. The one for leagues looks at the
 * two ends of the ladder, then hands each league to the private overload. Several limits are read
 * from the game's own code, such as RatingScreen.GlobalPlaces and LeagueData.Places, so a change
 * there also changes which settings pass.
 */
using Game;
using Game.Core;
using static Content.Constraints;

namespace Content;

/// <summary>The generated users, the league ladder and the player's levels.</summary>
internal static class SocialRules
{
    public static void Check(UsersConfigSO config)
    {
        var users = config.FakeUsers;
        Settings.Require(users.Count >= RatingScreen.GlobalPlaces, config, nameof(config.FakeUsers),
            $"the global board needs {RatingScreen.GlobalPlaces} users");
        RequireAny(config, config.AvatarSprites);
        RequireAtLeast(config, config.GlobalLeaderboardScoreChangeTimeHours, 1);
        RequireRange(config, config.GlobalLeaderboardScoreChangeValue);
        foreach (var (index, user) in users.Index())
        {
            RequireAtLeast(user, user.AvatarIndex, 0);
            // Scores must fall or stay level down the list: 500, 500, 300 passes, while 300, 500
            // fails at the second. The test of index keeps the first user from looking at
            // users[-1].
            Settings.Require(index == 0 || user.LeaderboardValue <= users[index - 1].LeaderboardValue, user,
                nameof(user.LeaderboardValue), "must not be higher than that of the user before");
        }
    }

    public static void Check(LeaguesSettingsSO settings)
    {
        RequireAny(settings, settings.LeaguesData);
        // Both indexers throw on an empty list, hence RequireAny before them. A lone league is
        // first and last at once, so both of its zones must be 0.
        var (first, last) = (settings.LeaguesData[0], settings.LeaguesData[^1]);
        Settings.Require(first.DowngradeZoneUsersNumber == 0, first, nameof(first.DowngradeZoneUsersNumber),
            "nobody can drop out of the first league");
        Settings.Require(last.PromotionZoneUsersNumber == 0, last, nameof(last.PromotionZoneUsersNumber),
            "nobody can rise above the last league");
        settings.LeaguesData.ForEach(Check);
    }

    public static void Check(PlayerXpConfigSO config)
    {
        if (config.ForeverLevels)
            RequirePositive(config, config.XpAmountPerLevelAfterMainLevels);
        // OfType drops null, so a level without a reward passes.
        foreach (var reward in config.RewardPerLevel.Append(config.RewardPerLevelAfterMainLevels).OfType<LevelReward>())
        {
            Settings.Require(reward.CashReward.Type == Currencies.Cash, reward, nameof(reward.CashReward),
                "the level-up popup shows Cash");
        }
    }

    private static void Check(LeagueData league)
    {
        RequirePositive(league, league.DurationSeconds);
        RequireRange(league, league.UsersTrophiesByGame);
        RequireWithin(league, league.PromotionZoneUsersNumber, 0, LeagueData.Places);
        // The zones may not overlap: were Places 30 and the promotion zone 10, the downgrade zone
        // could be 20 at most.
        RequireWithin(league, league.DowngradeZoneUsersNumber, 0, LeagueData.Places - league.PromotionZoneUsersNumber);
        Settings.Require(league.TopRewards.Count >= BoardWidgets.PodiumSize, league, nameof(league.TopRewards),
            "every step of the podium needs a reward");
        foreach (var reward in league.TopRewards.Append(league.PromotionReward))
        {
            Settings.Require(TopBar.CountedCurrencies.Contains(reward.Type), reward, nameof(reward.Type),
                "the menu has no counter for this currency");
        }
    }
}
