/*
 * Starts the whole game and checks what the boot leads to: the first scene, the systems, the
 * record and the screens. Most tests swap the two main scenes for bare ones, so that the boot is
 * real but little is built after it; the test with broken indices keeps the full scenes and taps
 * through them. Launch returns a game that is ready, while Start returns at once, which the test
 * of the notification question needs.
 */
using Content;
using Game;
using Game.Core;
using Game.UI;
using Playtesting;

namespace Tests;

public class AppStartTests
{
    /// <summary>The real boot scene, followed by scenes that hold nothing but one screen.</summary>
    private static readonly LaunchOptions BareScenes = new()
    {
        Install = () =>
        {
            // Comes first, so that the bare scenes registered after it take over the two names.
            GameContent.Install();
            // The screens are built hidden, so a test can tell that the scene change itself showed
            // them.
            foreach (var name in new[] { GameScene.Name, MenuScene.Name })
                Scenes.Register(name, () => SceneBasics.Build(Screens.Create(name).Hidden().Add<UICanvasController>()));
        },
    };

    private static (string, SceneTypes) CurrentScene => (Scenes.Active.Name, SceneSystem.Instance.CurrentSceneType);

    [Fact]
    public void A_new_player_starts_in_a_level_with_a_full_record_and_after_the_first_game_in_the_menu()
    {
        using var game = Playtest.Launch(options: BareScenes);

        Assert.Equal((GameScene.Name, SceneTypes.LevelScene), CurrentScene);
        Assert.Equal((false, 120), (Application.VerticalSync, Application.TargetFrameRate));
        Assert.Equal(Application.Version, game.Save.GameVersion);
        Assert.True(CashManager.Instance.GetAmount(Currencies.Cash) > 0);
        Assert.NotNull(game.Save.PlayerData);
        Assert.NotEmpty(game.Save.Cards!);

        // The choice of the first scene is made at the start, so the flag needs a relaunch to take
        // effect. The record has to survive that relaunch.
        game.Save.GameTutorialComplete = true;
        game.CloseAndRelaunch();

        Assert.Equal((MenuScene.Name, SceneTypes.MainMenu), CurrentScene);
    }

    /// <summary>
    /// One index below every valid range and one far above.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    public void A_save_with_a_league_a_card_level_and_an_avatar_that_do_not_exist_still_plays(int index)
    {
        using var game = MenuBench.Launch(save =>
        {
            (save.LeagueSaveData.LeagueIndex, save.PlayerData.AvatarIndex) = (index, index);
            // Prepares the record's item data before the cannon's card is picked out of it on the
            // next line.
            Settings.Items.InitializeData(save);
            save.Cards[ItemType.Cannon].Level = index;
        });

        // Visits the league and the cards and then plays, so that each of the bad indices is put
        // to use.
        game.Tap("League").Tap("Cards").Tap("Battle").Tap("Play").WaitFor("Fight!");
    }

    [Fact]
    public void The_systems_and_the_first_scene_wait_for_the_answer_about_notifications()
    {
        var device = new UnansweredNotifications();
        using var game = Playtest.Start(
            options: BareScenes with { ConfigureHost = host => host with { Notifications = device } });

        // Long enough to show that the boot waits for an answer and is not merely slow.
        game.Seconds(3);
        Assert.Equal((SceneSystem.BootSceneName, false), (Scenes.Active.Name, TimeManager.IsExist));

        // A refusal is an answer too and must let the boot go on.
        device.Permission = NotificationPermission.Denied;
        game.WaitUntilReady();
        Assert.True(TimeManager.IsExist);
    }

    [Fact]
    public void A_new_scene_brings_its_own_screen_and_the_old_one_goes()
    {
        using var game = Playtest.Launch(options: BareScenes);

        SceneSystem.Instance.LoadSceneSwitch(MenuScene.Name, SceneTypes.MainMenu);
        game.Frames();

        // Inactive screens are counted as well, since an old screen that was hidden but not
        // removed would otherwise go unnoticed.
        var screen = Assert.Single(Scenes.FindAll<UICanvasController>(includeInactive: true));
        Assert.Equal((MenuScene.Name, true), (screen.SceneObject.Name, screen.IsActive));
    }
}
