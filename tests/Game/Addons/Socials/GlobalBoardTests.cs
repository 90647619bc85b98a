/*
 * Tests the global leaderboard and the stored users behind it. The first test sets the player's
 * score in the save and reopens the board to compare rows and pinned panel, the second launches
 * after time away to see scores drift, and the third fills an incomplete save from the settings.
 */
using Content;
using Game;
using static Tests.MenuBench;

namespace Tests;

public class GlobalBoardTests
{
    [Fact]
    public void The_player_ranks_below_equal_users_and_is_only_pinned_beyond_the_last_row()
    {
        using var game = MenuBench.Launch();
        var users = game.Save.UsersData;
        game.Tap("League tab");

        // Each score equals that of the user at index place - 2, the one just above, so the player
        // must lose the tie to land on the wanted place. First place has nobody above and takes a
        // score beyond the others.
        foreach (var (place, pinnedText) in new[] { (2, "2"), (120, "100+"), (100, "100+"), (1, "1"), (99, "99") })
        {
            game.Save.PlayerData.LeaderboardValue = place == 1 ? 1_000_000 : users[place - 2].LeaderboardValue;
            var board = game.Tap("My league").Tap("Global").Find<LeaderboardGlobalCanvas>();

            Assert.Equal(Ranking(users, place)[..100], Names(Rows(board)));
            Assert.Equal(pinnedText, board._staticPlayerInfo._boardPosition.Text);
            Assert.Equal(place > 2, board._staticPlayerInfo.IsActiveAndEnabled);
        }
    }

    /// <summary>
    /// With a step of 2 hours, 1.9 hours give no step, 11 give 5 and 500 would give 250 but stop at
    /// 50. Each step adds exactly 3, as both ends of the range are 3.
    /// </summary>
    [Theory]
    [InlineData(1.9, 0)]
    [InlineData(11, 5)]
    [InlineData(500, 50)]
    public void Scores_drift_by_whole_steps_of_time_away_up_to_a_limit(double hours, int steps)
    {
        using var game = MenuBench.Launch(
            save => save.LastOnlineTime -= TimeSpan.FromHours(hours), new() { Install = Install });

        Assert.Equal(
            Settings.Users.FakeUsers.Select(user => user.LeaderboardValue + 3 * steps),
            game.Save.UsersData.Select(user => user.LeaderboardValue));

        static void Install()
        {
            GameContent.Install();
            Settings.Users.GlobalLeaderboardScoreChangeTimeHours = 2;
            Settings.Users.GlobalLeaderboardScoreChangeValue = new(3, 3);
        }
    }

    [Fact]
    public void A_save_gets_only_the_parts_it_lacks_and_they_are_copies()
    {
        using var run = new TestRun();
        var config = Settings.Users;
        var save = new SaveData { PlayerData = new UserData { Nickname = "Me" } };

        config.InitializeData(save);

        Assert.Equal("Me", save.PlayerData.Nickname);
        Assert.Equal(29, save.LeagueSaveData.Users.DistinctBy(rival => rival.Nickname).Count());
        Assert.Equal(config.FakeUsers.Select(user => user.Nickname), save.UsersData.Select(user => user.Nickname));
        // Drift changes the scores in the save, so sharing the settings' objects would change the
        // settings as well.
        Assert.Empty(save.UsersData.Concat(save.LeagueSaveData.Users).Intersect(config.FakeUsers));
    }
}
