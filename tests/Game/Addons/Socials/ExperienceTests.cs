/*
 * Tests the experience table and the level-ups built on it. The theories query a small table
 * directly: thresholds are running sums of the amounts per level, and rewards are looked up by
 * level number. The other tests run the whole menu, giving experience through the save or through
 * CashManager, and check the popup, the bar and what is still true after a relaunch.
 */
using Content;
using Game;
using Game.Core;

namespace Tests;

public class ExperienceTests
{
    /// <summary>
    /// With amounts 100 and 200, level 2 starts at 100 and level 3 at 100 + 200 = 300. Without
    /// endless levels 1000 still gives level 3; with them the next levels start at 400 and 500, so
    /// 599 is level 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 0)]
    [InlineData(false, 99, 1, 0)]
    [InlineData(false, 100, 2, 100)]
    [InlineData(false, 299, 2, 100)]
    [InlineData(false, 1000, 3, 300)]
    [InlineData(true, 350, 3, 300)]
    [InlineData(true, 400, 4, 400)]
    [InlineData(true, 599, 5, 500)]
    public void A_level_starts_exactly_on_its_threshold(bool endless, int xp, int level, int threshold)
    {
        var table = new PlayerXpConfigSO { XpAmountPerLevel = [100, 200], ForeverLevels = endless };

        Assert.Equal((level, threshold), (table.GetLevel(xp), table.GetXpRequiredForLevel(level)));
    }

    /// <summary>
    /// Level 1 takes the first entry, so the index is the level minus one. Past the list, level 3
    /// pays 99 if levels are endless and nothing otherwise; levels 0 and -1 give null.
    /// </summary>
    [Theory]
    [InlineData(false, -1, null)]
    [InlineData(true, 0, null)]
    [InlineData(true, 1, 10f)]
    [InlineData(true, 2, 20f)]
    [InlineData(false, 3, null)]
    [InlineData(true, 3, 99f)]
    public void A_level_pays_its_own_reward_and_one_below_the_first_pays_nothing(bool endless, int level, float? cash)
    {
        var table = new PlayerXpConfigSO
        {
            XpAmountPerLevel = [100, 200],
            RewardPerLevel = [Reward(10), Reward(20)],
            ForeverLevels = endless,
            RewardPerLevelAfterMainLevels = Reward(99),
        };

        Assert.Equal(cash, table.GetLevelReward(level)?.CashReward.Value);

        static LevelReward Reward(int cash) => new() { CashReward = new Cost { Value = cash } };
    }

    [Fact]
    public void Of_several_levels_gained_only_the_one_reached_pays_and_only_once()
    {
        using var game = MenuBench.Launch(save =>
            save.Currencies[Currencies.Exp] = Settings.Experience.GetXpRequiredForLevel(4) + 40);
        // Index 3 holds the reward for level 4, and the same index in the amounts is what level 4
        // needs to reach level 5.
        var reward = Settings.Experience.RewardPerLevel[3].CashReward.Value;

        Assert.Equal("4", game.WaitFor("Continue").Find<LevelUpPopup>()._levelText.Text);
        Assert.Contains($"+{reward}", game.Texts);
        Assert.Contains($"40/{Settings.Experience.XpAmountPerLevel[3]}", game.Texts);
        game.CloseAndRelaunch();

        Assert.Empty(MenuBench.OpenPopups());
        // Equality shows both that levels 2 and 3 paid nothing and that the relaunch did not pay
        // level 4 again.
        Assert.Equal(reward, MenuBench.Amount(Currencies.Cash));
    }

    [Fact]
    public void At_the_highest_level_the_bar_is_full_and_further_experience_is_given_back()
    {
        using var game = MenuBench.Launch(options: new() { Install = Install });
        var levelUps = new List<int>();
        PlayerXpManager.OnLevelUp.AddListener((level, _) => levelUps.Add(level));

        // 300 is exactly the threshold of the last level, so one event reports 3 and level 2 is
        // passed over. The next 50 have no level to count towards and the balance returns to 300.
        CashManager.Instance.AddAndSave(300, Currencies.Exp);
        CashManager.Instance.AddAndSave(50, Currencies.Exp);

        Assert.Equal([3], levelUps);
        Assert.Equal(300, game.Save.Currencies[Currencies.Exp]);
        Assert.Contains("MAX", game.Texts);
        Assert.Contains("MAX", game.CloseAndRelaunch().Texts);

        static void Install()
        {
            GameContent.Install();
            (Settings.Experience.XpAmountPerLevel, Settings.Experience.ForeverLevels) = ([100, 200], false);
        }
    }
}
