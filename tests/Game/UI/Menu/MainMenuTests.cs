/*
 * Checks what greets the player in the menu: popups in order, the rating request, the league
 * countdown, the lobby and the tabs. Most tests shape the save at launch through HaveNews or
 * Saves, then tap "Continue" through the popups. WinAndReturn plays a real win and comes back, and
 * MoveCalendar or a relaunch with an offset shifts the time that the league depends on.
 */
using Content;
using Game;
using Game.Core;
using Playtesting;

namespace Tests;

public class MainMenuTests
{
    [Fact]
    public void A_win_comes_home_to_the_climb_the_new_level_and_one_request_for_a_rating()
    {
        // Stands in for the review service and counts the requests made to it.
        var store = new FakeStore();
        using var game = MenuBench.Launch(
            save =>
            {
                // The player starts one trophy below every rival, and one experience point below
                // level 2, so a single win brings both a climb and a level-up. With two games
                // already played, it is also the third game, which allows a rating request.
                save.PlayerData.LeagueValue = 0;
                save.LeagueSaveData.Users.ForEach(rival => rival.LeagueValue = 1);
                save.Currencies[Currencies.Exp] = Settings.Experience.GetXpRequiredForLevel(2) - 1;
                save.AnalyticsData.GamesPlayedCount = 2;
            },
            new() { ConfigureHost = host => host with { Reviews = store } });

        WinAndReturn(game);
        Assert.Equal([typeof(LeaderboardPopup)], MenuBench.OpenPopups());
        var row = game.WaitFor("Continue").Find<LeaderboardPopup>()._playerInfo;
        Assert.Equal($"{game.Save.PlayerData.LeagueValue}", row._score.Text);
        game.Tap("Continue").Seconds(0.3f);
        Assert.Equal([typeof(LevelUpPopup)], MenuBench.OpenPopups());
        // The request must wait for the last popup to close.
        Assert.Equal(0, store.Requests);
        game.Tap("Continue").WaitFor("Play");
        Assert.Equal(1, store.Requests);
        Assert.Contains("Level 2", game.Texts);

        // This league ends during the level, where nothing of the menu may be watching it any more.
        var period = game.Save.LeagueSaveData.StartTime;
        // Three days pass between entering the level and winning it. The unchanged start time
        // shows that nobody closed the league meanwhile.
        WinAndReturn(game, meanwhile: () =>
        {
            game.MoveCalendar(TimeSpan.FromDays(3)).Frames(5);
            Assert.Equal(period, game.Save.LeagueSaveData.StartTime);
        });
        // Only on the return to the menu is the league found to have ended.
        Assert.Equal([typeof(LeagueFinishedPopup)], MenuBench.OpenPopups());
        // Closes however many popups follow; their number is not what is tested here.
        while (MenuBench.OpenPopups().Count > 0)
            game.Tap("Continue").Seconds(0.3f);
        // The second win must not bring another request.
        Assert.Equal(1, store.Requests);
        Assert.Contains("Level 3", game.Texts);
    }

    [Theory]
    [InlineData(-60, typeof(LeagueFinishedPopup))]
    [InlineData(7200, typeof(LeaderboardPopup))]
    public void The_news_of_the_league_comes_first_and_then_the_new_level(int secondsLeft, Type first)
    {
        // A negative time means that the league ended a minute ago; 7200 leaves two hours, so only
        // the climb is news.
        using var game = MenuBench.Launch(save => HaveNews(save, secondsLeft));

        Assert.Equal([first], MenuBench.OpenPopups());
        game.Tap("Continue").Seconds(0.3f);
        Assert.Equal([typeof(LevelUpPopup)], MenuBench.OpenPopups());
        game.Tap("Continue").WaitFor("Play");
        Assert.Empty(MenuBench.OpenPopups());
        // The score change is reset once shown, so the same news does not come up again.
        Assert.Equal(0, game.Save.LastScoreDeltaChange);
    }

    /// <summary>
    /// The first row meets all the conditions: three games played, a win, and a game started in
    /// this run. Each other row breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(3, true, 1, true)]
    [InlineData(2, true, 1, false)]
    [InlineData(3, false, 1, false)]
    [InlineData(3, true, 0, false)]
    public void A_rating_is_asked_for_last_and_only_after_a_win(int games, bool won, int gamesThisRun, bool isAsked)
    {
        using var game = MenuBench.Launch(save => HaveNews(save, 7200));
        // The record can still be set after the launch, because the decision is made only when the
        // popups have closed.
        var record = game.Save.AnalyticsData;
        (record.GamesPlayedCount, record.LastGameWon, record.SessionGamesStartedCount) = (games, won, gamesThisRun);

        game.Tap("Continue").Seconds(0.3f).WaitFor("Continue");
        // One popup is still open here, so nothing may have been asked yet, even in the row that
        // will be.
        Assert.False(game.Save.SessionRateUsWas);
        game.Tap("Continue");
        Assert.Equal(isAsked, game.Save.SessionRateUsWas);
    }

    [Fact]
    public void Until_the_tutorial_has_reached_the_profile_the_news_waits()
    {
        using var game = MenuBench.Launch(save =>
        {
            // The league has 10 minutes left. Moving the calendar on by an hour ends it, and even
            // that must open no popup.
            HaveNews(save, 600);
            save.ProfileTutorialComplete = false;
            save.LastOnlineTime -= TimeSpan.FromDays(1);
        });

        // The save was put back a day, so a recent time shows that the launch itself renewed it.
        Assert.InRange((game.Calendar.Now - game.Save.LastOnlineTime).TotalSeconds, 0, 5);
        Assert.False(game.Find<MainMenuCanvas>()._leagueTimer.IsActiveAndEnabled);
        game.MoveCalendar(TimeSpan.FromHours(1)).Seconds(0.5f);
        Assert.Empty(MenuBench.OpenPopups());
    }

    [Fact]
    public void The_countdown_shows_in_the_last_hour_only_and_goes_when_it_has_run_out()
    {
        // One hour and 30 seconds, just outside the last hour, so the timer is hidden.
        using var game = MenuBench.Launch(save => Saves.LeaveLeagueSeconds(save, 3630));
        Assert.False(game.Find<MainMenuCanvas>()._leagueTimer.IsActiveAndEnabled);

        // Relaunching an hour later leaves about 30 seconds, and the timer shows.
        var timer = game.CloseAndRelaunch(TimeSpan.FromHours(1)).Find<MainMenuCanvas>()._leagueTimer;
        Assert.True(timer.IsActiveAndEnabled);
        // The extra half second moves the reading away from the moment the digits change: 10.5 s
        // after "00:20" first shows, the text is safely "00:10".
        game.WaitUntil(() => timer.Text == "00:20", seconds: 10).Seconds(10.5f);
        Assert.Equal("00:10", timer.Text);

        // When the time is up the timer goes and the popup comes without a relaunch.
        game.WaitUntil(() => !timer.IsActiveAndEnabled, seconds: 11).WaitFor("Continue");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100 * 365)]
    public void A_calendar_set_backwards_changes_nothing(int days)
    {
        using var game = MenuBench.Launch();
        // Scores copies the values into tuples, so later changes to the users cannot alter this
        // list.
        var before = Scores(game.Save);

        game.MoveCalendar(TimeSpan.FromDays(-days)).Tap("League tab").Seconds(0.5f);
        Assert.Empty(MenuBench.OpenPopups());
        // Sets the clock back a second time, now while the game is closed, so the launch has to
        // cope with it too.
        game.CloseAndRelaunch(TimeSpan.FromDays(-days)).Tap("League tab").Tap("Global");

        Assert.Empty(MenuBench.OpenPopups());
        Assert.Equal(before, Scores(game.Save));

        static List<(string, int, int)> Scores(SaveData save) =>
        [
            .. save.LeagueSaveData.Users.Concat(save.UsersData).Append(save.PlayerData)
                .Select(user => (user.Nickname, user.LeagueValue, user.LeaderboardValue)),
        ];
    }

    [Theory]
    [InlineData(0, null, "forest", "desert")]
    [InlineData(5, "desert", "snow", "forest")]
    public void The_lobby_shows_the_next_level_between_its_neighbours(
        int level, string? previous, string current, string next)
    {
        using var game = MenuBench.Launch(save => save.LevelIndex = level);
        var lobby = game.Find<LobbyState>();

        Assert.Contains($"Level {level + 1}", game.Texts);
        // The first level has no previous one. OfType drops the null from the expected names and
        // the filter drops the inactive icon, so both sides hold two entries.
        Assert.Equal(
            new[] { previous, current, next }.OfType<string>().Select(biome => Art.Get($"biomes/{biome}/icon")),
            new[] { lobby._prevBiomeIcon, lobby._currentBiomeIcon, lobby._nextBiomeIcon }
                .Where(icon => icon.IsActiveAndEnabled).Select(icon => icon.Sprite));
    }

    [Fact]
    public void A_tab_switches_the_screen_and_only_the_selected_tab_shows_its_name()
    {
        using var game = MenuBench.Launch();
        Assert.Equal(["Battle"], NamedTabs());

        // The second tap lands on a tab already selected and must change nothing.
        game.Tap("League tab").Tap("League tab").Seconds(0.3f);

        Assert.Equal(["League"], NamedTabs());
        Assert.True(game.CanTap("Global"));
        Assert.False(game.CanTap("Play"));

        // A tab's name is hidden by making it transparent, so the colour's alpha is checked and
        // not the text.
        static IEnumerable<string> NamedTabs() =>
            Scenes.FindAll<BottomBarButton>().Where(tab => tab._text.Color.A > 0).Select(tab => tab._text.Text);
    }

    [Theory]
    [InlineData("Battle tab")]
    [InlineData("Cards tab")]
    [InlineData("League tab")]
    public void An_idle_menu_allocates_nothing(string tab)
    {
        using var game = MenuBench.Launch();
        var picture = new DrawList();
        // Each frame is also drawn into one reused list, so drawing counts as well. Two seconds on
        // the tab let its opening allocations pass before 120 frames are measured.
        game.AfterFrame = () => game.Run.Draw(picture);
        game.Tap(tab).Seconds(2);

        Assert.Equal(0, Garbage.Of(() => game.Frames(120)));
    }

    /// <summary>
    /// Wins the next level and waits until the menu has loaded and is ready. The optional action
    /// runs after the level has been entered and before it is won.
    /// </summary>
    private static void WinAndReturn(Playtest game, Action? meanwhile = null)
    {
        game.EnterLevel();
        meanwhile?.Invoke();
        game.WinLevel().WaitFor("Continue", seconds: 15).Tap("Continue");
        game.WaitUntil(() => Scenes.Active.Name == MenuScene.Name).WaitUntilReady();
    }

    /// <summary>A battle has brought a climb and a new level.</summary>
    private static void HaveNews(SaveData save, int secondsLeft)
    {
        // Any change other than 0 counts as news of a climb, and the experience set below is
        // exactly what level 2 requires.
        save.LastScoreDeltaChange = 40;
        save.Currencies[Currencies.Exp] = Settings.Experience.GetXpRequiredForLevel(2);
        Saves.LeaveLeagueSeconds(save, secondsLeft);
    }
}
