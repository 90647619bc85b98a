using Game;
using Game.Core;

namespace Content;

/// <summary>The settings of the boards and the player's levels, and what the menu relies on in them.</summary>
public static class SocialSettings
{
    public static UsersConfigSO Users => Settings.Get<UsersConfigSO>("settings/users");
    public static LeaguesSettingsSO Leagues => Settings.Get<LeaguesSettingsSO>("settings/leagues");
    public static PlayerXpConfigSO Experience => Settings.Get<PlayerXpConfigSO>("settings/experience");

    public static void Validate()
    {
        ValidateUsers(Users);
        ValidateLadder(Leagues);
        ValidateExperience(Experience);
    }

    private static void ValidateUsers(UsersConfigSO config)
    {
        var users = config.FakeUsers;
        Settings.Require(users.Count >= RatingScreen.GlobalPlaces, config, nameof(config.FakeUsers),
            $"the global board needs {RatingScreen.GlobalPlaces} users");
        Settings.Require(config.AvatarSprites.Count > 0, config, nameof(config.AvatarSprites), "must not be empty");
        Settings.Require(config.GlobalLeaderboardScoreChangeTimeHours >= 1, config,
            nameof(config.GlobalLeaderboardScoreChangeTimeHours), "must be at least 1");
        foreach (var (index, user) in users.Index())
        {
            Settings.Require(user.AvatarIndex >= 0, user, nameof(user.AvatarIndex), "must not be negative");
            Settings.Require(index == 0 || user.LeaderboardValue <= users[index - 1].LeaderboardValue, user,
                nameof(user.LeaderboardValue), "must not be higher than that of the user before");
        }
    }

    private static void ValidateLadder(LeaguesSettingsSO settings)
    {
        var ladder = settings.LeaguesData;
        Settings.Require(ladder.Count > 0, settings, nameof(settings.LeaguesData), "must not be empty");
        Settings.Require(ladder[0].DowngradeZoneUsersNumber == 0, ladder[0],
            nameof(LeagueData.DowngradeZoneUsersNumber), "nobody can drop out of the first league");
        Settings.Require(ladder[^1].PromotionZoneUsersNumber == 0, ladder[^1],
            nameof(LeagueData.PromotionZoneUsersNumber), "nobody can rise above the last league");
        foreach (var league in ladder)
        {
            Settings.Require(league.TopRewards.Count >= BoardWidgets.PodiumSize, league, nameof(league.TopRewards),
                "every step of the podium needs a reward");
            foreach (var reward in league.TopRewards.Append(league.PromotionReward))
            {
                Settings.Require(TopBar.CountedCurrencies.Contains(reward.Type), reward, nameof(reward.Type),
                    "the menu has no counter for this currency");
            }
        }
    }

    private static void ValidateExperience(PlayerXpConfigSO config)
    {
        Settings.Require(!config.ForeverLevels || config.XpAmountPerLevelAfterMainLevels > 0, config,
            nameof(config.XpAmountPerLevelAfterMainLevels), "must be positive when levels are endless");
        foreach (var reward in config.RewardPerLevel.Append(config.RewardPerLevelAfterMainLevels).OfType<LevelReward>())
        {
            Settings.Require(reward.CashReward.Type == Currencies.Cash, reward, nameof(reward.CashReward),
                "the level-up popup shows Cash");
        }
    }
}
