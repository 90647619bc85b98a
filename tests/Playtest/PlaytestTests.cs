/*
 * Tests the playtest driver itself: how it finds and taps targets, what survives a relaunch, and
 * how a logged error surfaces. The scenes are tiny or empty and come in through LaunchOptions.
 */
using Content;
using Playtesting;

namespace Tests;

public class PlaytestTests
{
    private int _clicks;
    private UIRect _cover = null!;

    [Fact]
    public void A_tap_goes_through_the_hit_test_and_names_what_is_in_its_way()
    {
        using var game = Playtest.Launch(options: new LaunchOptions { Install = InstallCoveredButton });

        Assert.Contains("hits Screen/Cover", Assert.Throws<PlaytestException>(() => game.Tap("Go!")).Message);

        // The cover goes away after a second, so the next tap succeeds only by waiting. The three
        // taps reach the same button by caption, by name and by path, hence three clicks.
        Tween.Delay(1, () => _cover.SceneObject.SetActive(false));
        game.Tap("Go!").Tap("Start").Tap("Screen/Start");

        Assert.Equal(3, _clicks);
    }

    [Fact]
    public void Closing_saves_and_being_killed_does_not()
    {
        using var game = Playtest.Launch(save => save.LevelIndex = 3, new LaunchOptions { Install = () => { } });
        var launched = Clock.LocalNow;

        // Closing stores 3 + 1 = 4; the increment to 5 after the relaunch is lost in the kill.
        game.Save.LevelIndex++;
        game.CloseAndRelaunch(away: TimeSpan.FromDays(2)).Save.LevelIndex++;
        game.KillAndRelaunch();

        Assert.Equal(4, game.Save.LevelIndex);
        Assert.Equal(2, (Clock.LocalNow - launched).Days);
    }

    [Fact]
    public void An_error_that_nobody_expected_fails_the_playtest()
    {
        // There is no using here, because Dispose is the call that must throw.
        var game = Playtest.Launch(options: new LaunchOptions { Install = () => Log.Error("Snapped") });

        Assert.Contains("Snapped", Assert.Throws<PlaytestException>(game.Dispose).Message);
    }

    private void InstallCoveredButton()
    {
        var screen = Screens.Create("Screen");
        var button = UIRect.Create("Start", screen);
        button.Add<Image>();
        button.Add<Button>().OnClick.AddListener(() => _clicks++);
        UIRect.Create("Caption", button).Add(new Label { Text = "Go!" });
        // Created after the button, so it lies on top and takes the tap.
        _cover = UIRect.Create("Cover", screen).Stretch();
        _cover.Add<Image>();
    }
}
