using Content;
using Game;
using Game.Audio;
using Game.Core;
using Playtesting;
using static Tests.SampleSaves;

namespace Tests;

/// <summary>A desktop can end the game at any moment, without a loss of focus first.</summary>
public class CommittedProgressTests
{
    private static ItemMetaLevelData BarracksLevelUp =>
        Settings.Items.ItemsByType[ItemType.Barracks].ItemMetaLevelsData[0];

    /// <summary>
    /// Each moment at which the player's progress changes outside a level: how to reach it from the menu, and what the
    /// screen then shows as done.
    /// </summary>
    private static readonly Dictionary<string, Moment> Moments = new()
    {
        ["a won level"] = new(Saves.OwnsEveryCard, game => game.EnterLevel().WinLevel(), Result),
        ["a lost level"] = new(Saves.OwnsEveryCard, Lose, Result),
        ["a card level-up"] = new(
            save =>
            {
                Saves.OwnsEveryCard(save);
                save.Cards[ItemType.Barracks].PartsAmount = BarracksLevelUp.CardsAmount;
                save.Currencies[BarracksLevelUp.Cost.Type] = BarracksLevelUp.Cost.Value;
            },
            game => game.Tap("Cards tab").Tap("First card").Seconds(0.5f).Tap("Level up"),
            save => (save.Cards[ItemType.Barracks].Level, save.Cards[ItemType.Barracks].PartsAmount, Cash(save))),
        ["an accepted profile"] = new(
            null,
            game => game.Tap("Player panel").Tap("Nickname field").Type("g").Seconds(0.3f).Tap("Save"),
            save => save.PlayerData.Nickname),
        ["a setting"] = new(
            null, game => game.Tap("Player panel").Tap("Sound").Tap("Close"), save => save.SoundsEnabled),
        ["a league's reward"] = new(
            save => (save.PlayerData.LeagueValue, save.LeagueSaveData.StartTime) =
                (MenuBench.TrophiesFor(1), Clock.UtcNow.AddDays(-30)),
            game => game.WaitFor("Continue"),
            save => (save.LeagueSaveData.LeagueIndex, save.LeagueSaveData.StartTime, Cash(save))),
        ["a level's reward"] = new(
            save => save.Currencies[Currencies.Exp] = Settings.Experience.GetXpRequiredForLevel(2),
            game => game.WaitFor("Continue"),
            save => (save.LastRewardedPlayerLevel, Cash(save))),
        ["a tutorial"] = new(
            save => save.ProfileTutorialComplete = false,
            game => new Pupil(game).PlayUntil(() => game.Save.ProfileTutorialComplete),
            save => (save.ProfileTutorialComplete, string.Join(' ', save.TutorialsCompleted))),
    };

    public static TheoryData<string> Cases => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kill_right_after_progress_outside_a_level_finds_it_in_the_save(string moment)
    {
        var (before, play, progress) = Moments[moment];
        using var game = MenuBench.Launch(before);
        var old = progress(FromBytes<SaveData>(game.SaveFileAtLaunch!)!);

        play(game);
        var shown = progress(game.Save);
        game.KillAndRelaunch();

        Assert.NotEqual(old, shown);
        Assert.Equal(shown, progress(FromBytes<SaveData>(game.SaveFileAtLaunch!)!));
    }

    [Fact]
    public void A_level_in_progress_writes_nothing()
    {
        using var game = MenuBench.Launch();
        var file = File.ReadAllBytes(game.SavePath);

        game.EnterLevel().Summon();
        game.StartFight().Seconds(2).KillAndRelaunch();

        Assert.Equal(file, game.SaveFileAtLaunch);
    }

    /// <summary>
    /// A level books its start at once: it counts the game, takes the card that the last win unlocked into its deck
    /// and hands out its coins. Neither a loss of focus nor a setting changed in the middle of it writes any of that,
    /// but the save keeps the note that the level's start was reported, so that the next launch reports it as left.
    /// </summary>
    [Fact]
    public void A_kill_after_a_loss_of_focus_in_a_level_leaves_the_player_as_before_it_with_the_same_card_to_come()
    {
        using var game = MenuBench.Launch(save =>
        {
            Saves.OwnsEveryCard(save);
            save.LastOpenCardType = ItemType.Well;
        });
        var before = FromBytes<SaveData>(ToBytes(game.Save))!;

        game.EnterLevel().Summon();
        game.StartFight().Seconds(1);
        AudioManager.Instance.SoundsEnabled = false;
        var level = game.Save.AnalyticsData.LevelName;
        game.Frames().LoseFocus().KillAndRelaunch();

        var after = FromBytes<SaveData>(game.SaveFileAtLaunch!)!;
        Assert.Equal(Booked(before), Booked(after));
        Assert.False(after.SoundsEnabled);
        Assert.Contains(game.Entries, entry => entry.Text == $"Pebblekit: game lost, level {level}, score 0");
        Assert.False(game.Save.AnalyticsData.StartEventRaised);

        game.EnterLevel();
        Assert.Equal(before.AnalyticsData.GamesPlayedCount + 1, game.Save.AnalyticsData.GamesPlayedCount);
        Assert.Equal(ItemType.None, game.Save.LastOpenCardType);
    }

    /// <summary>
    /// A level that fails as it is set up books no result, and a way out of it, such as a later version may add, takes
    /// the player back to the menu. The record from before the level is let go with the level's scene: the menu's
    /// saves write what the player has now.
    /// </summary>
    [Fact]
    public void A_level_whose_setup_fails_is_let_go_with_its_scene()
    {
        using var game = MenuBench.Launch(options: new()
        {
            Install = () =>
            {
                GameContent.Install();
                Settings.Campaign.Levels.ForEach(level => level.StartGuns = new() { [0] = (ItemType)99 });
            },
        });
        var played = game.Save.AnalyticsData.GamesPlayedCount;

        game.Tap("Play").Seconds(3);
        Assert.Single(game.Errors);
        game.Entries.RemoveAll(entry => entry.Level == LogLevel.Error);
        SceneSystem.Instance.LoadSceneSwitch(MenuScene.Name, SceneTypes.MainMenu);
        game.WaitUntil(() => Scenes.Active.Name == MenuScene.Name).WaitUntilReady();
        game.Tap("Player panel").Tap("Nickname field").Type("g").Tap("Save").KillAndRelaunch();

        Assert.Equal(("Meg", played + 1), (game.Save.PlayerData.Nickname, game.Save.AnalyticsData.GamesPlayedCount));
    }

    /// <summary>The wall falls between two frames here, so the end of the next one is the first to save.</summary>
    private static void Lose(Playtest game) =>
        game.EnterLevel().PlayLevel(eachFrame: () => game.Wall.TakeDamage(float.MaxValue)).Frames();

    private static object Result(SaveData save) => (
        save.LevelIndex,
        save.PlayerData.LeagueValue,
        save.Cards.Values.Sum(card => card.PartsAmount),
        Cash(save),
        save.AnalyticsData.GamesPlayedCount);

    private static float Cash(SaveData save) => save.Currencies[Currencies.Cash];

    /// <summary>What a level's start and end book in the record.</summary>
    private static object Booked(SaveData save) => (
        save.AnalyticsData.GamesPlayedCount,
        save.LastOpenCardType,
        string.Join(' ', save.Currencies.Select(amount => $"{amount.Key} {amount.Value}")),
        Result(save));

    private sealed record Moment(Action<SaveData>? Before, Action<Playtest> Play, Func<SaveData, object> Progress);
}
