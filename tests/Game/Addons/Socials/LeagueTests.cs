using Content;
using Game;
using Game.Core;
using Playtesting;
using static Tests.MenuBench;

namespace Tests;

public class LeagueTests
{
    [Fact]
    public void The_board_stays_in_order_however_the_player_moves_between_visits()
    {
        using var game = MenuBench.Launch();
        var league = LeagueOf(game.Save);
        var (promoted, lastSafe) = (league.PromotionZoneUsersNumber, 30 - league.DowngradeZoneUsersNumber);

        foreach (var place in new[] { 15, 30, 1, promoted, lastSafe + 1, 2, lastSafe, promoted + 1 })
        {
            // Level with the rival below, whom the player still beats.
            game.Save.PlayerData.LeagueValue = TrophiesFor(place) - 5;
            game.Tap("Battle tab").Tap("League tab");

            var board = game.Find<LeagueState>();
            var rows = Rows(board);
            Assert.Equal(Ranking(game.Save.LeagueSaveData.Users, place), Names(rows));
            Assert.Equal(Enumerable.Range(1, 30), rows.Select(row => row.BoardPositionNumber));
            Assert.Equal(Names(rows[..3]), board._topLeaguePlayers.Select(step => step._nickname.Text));
            Assert.Equal(rows[..promoted], rows.Where(row => row._rewardContainer!.ActiveSelf));
            Assert.Equal(rows[promoted..lastSafe], rows.Where(row => !row._arrow!.SceneObject.ActiveSelf));
            Assert.Equal(promoted, RowsAbove(board._promotionZoneSeparator));
            Assert.Equal(lastSafe, RowsAbove(board._downgradeZoneSeparator));

            int RowsAbove(UIRect separator) => rows.Count(row => row.Transform.Position.Y > separator.Position.Y);
        }
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(2340)]
    public void The_players_row_is_pinned_to_the_edge_over_which_it_has_scrolled(int screenHeight)
    {
        using var game = MenuBench.Launch(options: new() { Screen = new(1080, screenHeight) });
        game.Tap("League tab").Seconds(0.3f);
        var board = game.Find<LeagueState>();
        var (pinned, list) = (board._staticPlayerInfo, game.Find<ScrollView>().UIRect.WorldBounds);

        Assert.True(pinned.IsActiveAndEnabled);
        Assert.InRange(pinned.UIRect.WorldBounds.Y - list.Y, 0, 20);

        for (var drags = 0; drags < 3; drags++)
            game.Drag(list.Center - new Vector2(0, 250), list.Center + new Vector2(0, 250));
        Assert.False(pinned.IsActiveAndEnabled);
        Assert.True(list.Contains(board._playerInfo.Transform.Position.XY));

        game.TurnWheel(list.Center, -30).Seconds(1);
        Assert.True(pinned.IsActiveAndEnabled);
        Assert.InRange(list.Max.Y - pinned.UIRect.WorldBounds.Max.Y, 0, 20);
    }

    [Theory]
    [InlineData(1, 2, 2, "podium")]
    [InlineData(1, 3, 2, "podium")]
    [InlineData(1, 8, 2, "promotion")]
    [InlineData(1, 9, 1, null)]
    [InlineData(1, 26, 1, null)]
    [InlineData(1, 27, 0, null)]
    [InlineData(0, 30, 0, null)]
    [InlineData(5, 1, 5, "podium")]
    public void A_league_that_ended_while_away_is_settled_once(int league, int place, int nextLeague, string? prize)
    {
        using var game = MenuBench.Launch(save =>
        {
            (save.LeagueSaveData.LeagueIndex, save.PlayerData.LeagueValue) = (league, TrophiesFor(place));
            Saves.LeaveLeagueSeconds(save, -60);
        });
        var popup = game.WaitFor("Continue").Find<LeagueFinishedPopup>();
        Assert.Equal(place, popup._playerUserInfo.BoardPositionNumber);
        Assert.Same(Settings.Leagues.LeaguesData[nextLeague].ActiveIcon, popup._nextLeagueIcon.Sprite);

        game.CloseAndRelaunch();

        Assert.Empty(OpenPopups());
        Assert.Equal(nextLeague, game.Save.LeagueSaveData.LeagueIndex);
        var finished = Settings.Leagues.LeaguesData[league];
        var reward = prize switch
        {
            "podium" => finished.TopRewards[place - 1],
            "promotion" => finished.PromotionReward,
            _ => new Cost { Type = Currencies.Cash },
        };
        Assert.Equal(reward.Value, Amount(reward.Type));
        Assert.Equal(reward.Value, Amount(Currencies.Cash) + Amount(Currencies.Hard));
        Assert.Equal(0, game.Save.PlayerData.LeagueValue);
        Assert.Equal(Enumerable.Repeat(0, 29), game.Save.LeagueSaveData.Users.Select(rival => rival.LeagueValue));
    }

    [Fact]
    public void Every_league_that_ends_while_the_menu_is_open_is_settled_and_the_board_follows()
    {
        using var game = MenuBench.Launch();
        var board = game.Tap("League tab").Find<LeagueState>();

        // Fifteenth at first; then first, because everybody starts from nothing and ties go to the player.
        foreach (var nextLeague in new[] { MiddleLeague, MiddleLeague + 1 })
        {
            Saves.LeaveLeagueSeconds(game.Save, -0.5);
            Assert.Equal(0, board.GetSecondsToLeagueFinish());
            game.Frames(5);
            Assert.Empty(OpenPopups());

            game.MoveCalendar(TimeSpan.FromSeconds(1)).Tap("Continue").Seconds(0.5f);

            Assert.Equal(nextLeague, game.Save.LeagueSaveData.LeagueIndex);
            Assert.Same(board._leagues[nextLeague].Transform, board._currentLeagueMark.Parent);
            Assert.Equal(Ranking(game.Save.LeagueSaveData.Users, 1), Names(Rows(board)));
        }
    }

    [Fact]
    public void The_prize_flies_to_the_counter_of_its_currency()
    {
        using var game = MenuBench.Launch(save => save.PlayerData.LeagueValue = TrophiesFor(1));
        game.MoveCalendar(TimeSpan.FromDays(3)).Frames(2);
        var sky = game.Find<LeagueFinishedPopup>()._dropLootParentTransform;
        var loot = sky.Children[0];

        game.WaitUntil(() => !loot.IsAlive());

        Assert.InRange(Vector2.Distance(loot.Position.XY, game.PointOf("Hard counter")), 0, 1);
        game.WaitUntil(() => sky.Children.Count == 0, seconds: 3);
    }

    [Theory]
    [InlineData(0.9, 0)]
    [InlineData(7.5, 7)]
    public void Rivals_gain_whole_trophies_for_the_hours_away(double earned, int gain)
    {
        using var game = MenuBench.Launch();
        var league = Settings.Leagues.LeaguesData[game.Save.LeagueSaveData.LeagueIndex];
        var hours = earned / league.UsersTrophiesByOfflineHour;

        game.CloseAndRelaunch(TimeSpan.FromHours(hours)).CloseAndRelaunch();

        Assert.Equal(290 + gain, game.Save.LeagueSaveData.Users[0].LeagueValue);
        Assert.Equal(10 + gain, game.Save.LeagueSaveData.Users[^1].LeagueValue);
        Assert.Equal(TrophiesFor(15), game.Save.PlayerData.LeagueValue);
    }

    [Fact]
    public void The_tip_opens_by_itself_on_the_first_visit_only()
    {
        using var game = MenuBench.Launch(save => save.IsLeagueTipPopupShowed = false);
        game.Tap("League tab").Tap("Got it").CloseAndRelaunch().Tap("League tab").Seconds(0.5f);
        Assert.Empty(OpenPopups());

        game.Tap("League tip");

        Assert.Equal([typeof(LeagueTipPopup)], OpenPopups());
    }
}
