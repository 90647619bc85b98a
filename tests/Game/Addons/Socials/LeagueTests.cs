/*
 * Tests the league from the board to the settlement at its end. Most tests launch the menu on a
 * prepared save, act through taps or by moving the calendar, and compare the board or popup with
 * the save and settings. Rivals start between 290 and 10 trophies, and TrophiesFor gives the score
 * that puts the player at a wanted place among them. A relaunch often comes before the last
 * checks, so that they see what was really stored and what a second start would repeat.
 */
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
        // Last place that is not relegated: with a downgrade zone of 4 it is 30 - 4 = 26, and
        // places 27 to 30 fall.
        var (promoted, lastSafe) = (league.PromotionZoneUsersNumber, 30 - league.DowngradeZoneUsersNumber);

        // Covers the middle, both ends and both sides of each zone border, out of order so that
        // the player's row jumps up as well as down.
        foreach (var place in new[] { 15, 30, 1, promoted, lastSafe + 1, 2, lastSafe, promoted + 1 })
        {
            // Level with the rival below, whom the player still beats.
            game.Save.PlayerData.LeagueValue = TrophiesFor(place) - 5;
            // The score was written straight into the save, so the tab is left and entered again
            // to make the board show it.
            game.Tap("Battle tab").Tap("League tab");

            var board = game.Find<LeagueState>();
            var rows = Rows(board);
            Assert.Equal(Ranking(game.Save.LeagueSaveData.Users, place), Names(rows));
            Assert.Equal(Enumerable.Range(1, 30), rows.Select(row => row.BoardPositionNumber));
            Assert.Equal(Names(rows[..3]), board._topLeaguePlayers.Select(step => step._nickname.Text));
            Assert.Equal(rows[..promoted], rows.Where(row => row._rewardContainer!.ActiveSelf));
            // The arrow marks a row that would change league, so it is hidden exactly for those
            // between the two zones.
            Assert.Equal(rows[promoted..lastSafe], rows.Where(row => !row._arrow!.SceneObject.ActiveSelf));
            Assert.Equal(promoted, RowsAbove(board._promotionZoneSeparator));
            Assert.Equal(lastSafe, RowsAbove(board._downgradeZoneSeparator));

            // Y grows upwards, so a row above the separator has the larger Y and the count is the
            // number of places before the border.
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
        // At first the player's row is further down the list, so its copy sits at the bottom edge.
        Assert.InRange(pinned.UIRect.WorldBounds.Y - list.Y, 0, 20);

        // Each drag pulls the list up by 500, and three bring the real row into view, where the
        // pinned copy must give way.
        for (var drags = 0; drags < 3; drags++)
            game.Drag(list.Center - new Vector2(0, 250), list.Center + new Vector2(0, 250));
        Assert.False(pinned.IsActiveAndEnabled);
        Assert.True(list.Contains(board._playerInfo.Transform.Position.XY));

        // Scrolling on takes the row out over the top, and the copy must now sit at the upper
        // edge.
        game.TurnWheel(list.Center, -30).Seconds(1);
        Assert.True(pinned.IsActiveAndEnabled);
        Assert.InRange(list.Max.Y - pinned.UIRect.WorldBounds.Max.Y, 0, 20);
    }

    /// <summary>
    /// In league 1, places 1 to 8 move up, 9 to 26 stay and 27 onwards move down. League 0 has none
    /// below it and league 5 none above, so the index stays, yet first place in league 5 is still
    /// paid. The first three get the podium prize instead of the promotion prize.
    /// </summary>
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

        // Continue has not been tapped, so the settlement must not depend on the tap, and the new
        // start must neither open the popup nor pay again.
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
        // The sum over both currencies shows that no second prize was paid in the other one.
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
            // Half a second past the end the countdown reads 0 rather than a negative number, and
            // the popup has not opened yet. One more second on the calendar brings it.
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
        // The reference is taken while the loot is still flying, because it leaves the parent's
        // children on arrival. Its last position can still be read afterwards.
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
        // Turns the wanted trophies into hours at this league's rate, so the case holds for
        // whatever rate is set. Of 7.5 earned, 7 are credited.
        var hours = earned / league.UsersTrophiesByOfflineHour;

        // The second relaunch follows with no time away and must not credit the same hours again.
        game.CloseAndRelaunch(TimeSpan.FromHours(hours)).CloseAndRelaunch();

        Assert.Equal(290 + gain, game.Save.LeagueSaveData.Users[0].LeagueValue);
        Assert.Equal(10 + gain, game.Save.LeagueSaveData.Users[^1].LeagueValue);
        Assert.Equal(TrophiesFor(15), game.Save.PlayerData.LeagueValue);
    }

    /// <summary>
    /// The clock on the wall jumps with a change of time zone or of daylight saving, and real time does not. Between
    /// launches the league runs, and the rivals on both boards play, for the real seconds away and no more.
    /// </summary>
    [Theory]
    [InlineData("round the world")]
    [InlineData("into summer time")]
    [InlineData("out of summer time")]
    public void Time_away_is_real_time_whatever_the_clock_on_the_wall_does(string journey)
    {
        // The first zone is the device's at launch, and each later one is set before a relaunch.
        // In the summer time cases the rules stay the same and the ten minutes away carry the
        // clock over the change.
        var zones = journey switch
        {
            "round the world" => [Zone(0), Zone(14), Zone(-12), Zone(0)],
            "into summer time" => [Summer(startsAtLaunch: true), Summer(startsAtLaunch: true)],
            _ => new[] { Summer(startsAtLaunch: false), Summer(startsAtLaunch: false) },
        };
        using var game = MenuBench.Launch(options: new() { TimeZone = zones[0] });
        var setOut = game.Calendar.Now;
        var leftAtFirst = game.Tap("League tab").Find<LeagueState>().GetSecondsToLeagueFinish();
        var boards = Scores(game.Save);

        foreach (var zone in zones[1..])
        {
            var wallBefore = game.Calendar.GetLocalNow().Offset;
            game.Calendar.TimeZone = zone;
            game.CloseAndRelaunch(TimeSpan.FromMinutes(10)).Tap("League tab");
            // Makes sure the wall clock really jumped; otherwise the checks below would prove
            // nothing.
            Assert.NotEqual(wallBefore, game.Calendar.GetLocalNow().Offset);

            // Only the real seconds since the first launch may be missing from the countdown. One
            // second of tolerance covers rounding.
            var left = leftAtFirst - (int)(game.Calendar.Now - setOut).TotalSeconds;
            var board = game.Find<LeagueState>();
            Assert.InRange(board.GetSecondsToLeagueFinish(), left - 1, left + 1);
            Assert.Equal(TimeManager.FormatTimeHours(board.GetSecondsToLeagueFinish()), board._timer.Text);
            // At most thirty real minutes pass, too little for any score to move, while hours
            // taken from a zone change would show.
            Assert.Equal(boards, Scores(game.Save));
        }

        static List<int> Scores(SaveData save) =>
        [
            .. save.LeagueSaveData.Users.Select(rival => rival.LeagueValue),
            .. save.UsersData.Select(user => user.LeaderboardValue),
        ];

        // Summer time begins, or ends, five minutes after the first launch, whose calendar stands at noon in UTC.
        static TimeZoneInfo Summer(bool startsAtLaunch)
        {
            // A transition is given in the wall time that holds just before it. Summer time is an
            // hour ahead, so its end at 13:05 is 12:05 UTC, the same instant as a start at 12:05.
            // The other transition lies months away.
            var change = Transition(hour: startsAtLaunch ? 12 : 13, minute: 5, month: 3, day: 2);
            var other = Transition(hour: 12, minute: 0, month: startsAtLaunch ? 10 : 1, day: 1);
            var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                startsAtLaunch ? change : other, startsAtLaunch ? other : change);
            return TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.Zero, "Summer", "Winter", "Summer", [rule]);
        }

        // The rule accepts only a time of day, which must be carried by the first day of year 1.
        static TimeZoneInfo.TransitionTime Transition(int hour, int minute, int month, int day) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, hour, minute, 0), month, day);
    }

    /// <summary>An older version kept local wall time, which still counts from where the device is.</summary>
    [Fact]
    public void The_local_times_of_an_older_save_count_in_the_devices_zone()
    {
        // Local time here is nine hours ahead of UTC. Read as UTC, both stamps would lie nine
        // hours in the future and the countdown would miss the narrow range below.
        using var game = MenuBench.Launch(
            save => (save.LastOnlineTime, save.LeagueSaveData.StartTime) = (Clock.LocalNow, Clock.LocalNow),
            new() { TimeZone = Zone(9) });

        var duration = LeagueOf(game.Save).DurationSeconds;
        Assert.InRange(game.Tap("League tab").Find<LeagueState>().GetSecondsToLeagueFinish(), duration - 10, duration);
        Assert.Equal(290, game.Save.LeagueSaveData.Users[0].LeagueValue);
    }

    [Fact]
    public void The_tip_opens_by_itself_on_the_first_visit_only()
    {
        using var game = MenuBench.Launch(save => save.IsLeagueTipPopupShowed = false);
        game.Tap("League tab").Tap("Got it").CloseAndRelaunch().Tap("League tab").Seconds(0.5f);
        Assert.Empty(OpenPopups());

        // The stored flag stops only the automatic opening; the button still opens the tip.
        game.Tap("League tip");

        Assert.Equal([typeof(LeagueTipPopup)], OpenPopups());
    }

    /// <summary>
    /// The format has two parts and zero uses the first, giving ids such as UTC+0, UTC+14 and
    /// UTC-12.
    /// </summary>
    private static TimeZoneInfo Zone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), null, null);
}
