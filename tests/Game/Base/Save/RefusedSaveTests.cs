using Content;
using Game.Core;
using Playtesting;
using static Tests.SampleSaves;

namespace Tests;

/// <summary>A folder that refuses the save, or a file that another program holds, loses nothing in silence.</summary>
public class RefusedSaveTests
{
    private static readonly double Patience = SaveWriter.Patience.TotalSeconds;

    /// <summary>How a folder refuses a new player's first save, what the player is told of it, and its mend.</summary>
    private static readonly Dictionary<string, (Action<string> Block, Action<string> Mend, string Reason)> Refusals =
        new()
        {
            ["the data folder is a file"] =
                (folder => File.WriteAllText(folder, ""), File.Delete, "is a file, where a folder should be"),
            ["the save is a folder"] = (
                folder => Directory.CreateDirectory(Path.Combine(folder, SaveSystem.FileName)),
                folder => Directory.Delete(Path.Combine(folder, SaveSystem.FileName)),
                "There is a folder named savedata.bxq where the file should be"),
        };

    public static TheoryData<string> Cases => [.. Refusals.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_first_start_that_cannot_save_says_so_once_and_the_first_save_after_the_mend_keeps_everything(
        string refusal)
    {
        var (block, mend, reason) = Refusals[refusal];
        var folder = "";
        using var game = Playtest.Launch(options: new LaunchOptions
        {
            ConfigureHost = host =>
            {
                folder = Path.Combine(host.DataFolder, "Bumperhold");
                block(folder);
                return host with { DataFolder = folder };
            },
        });
        game.LoseFocus().LoseFocus();

        var told = Assert.Single(game.Warnings);
        Assert.Contains($"cannot save in {folder}.", told);
        Assert.Contains(reason, told);
        Assert.Contains("progress will not be kept", told);
        Assert.Single(TakeErrors(game));

        mend(folder);
        game.LoseFocus();

        var stored = FromBytes<SaveData>(File.ReadAllBytes(Path.Combine(folder, SaveSystem.FileName)))!;
        Assert.Equal(game.Save.PlayerData.Nickname, stored.PlayerData.Nickname);
        Assert.Single(game.Warnings);
        Assert.Contains(game.Entries, entry => entry.Text == $"The game saves again in {folder}.");
    }

    /// <summary>
    /// A disk that fills up or a folder made read-only refuses the saves that worked before. A draft that cannot be
    /// made stands for them here, as root may write to any folder. Each spell of refusals is told once.
    /// </summary>
    [Fact]
    public void Saves_that_start_failing_are_told_once_until_a_save_works_again()
    {
        using var game = MenuBench.Launch();
        var draft = game.SavePath + "~";

        Directory.CreateDirectory(draft);
        ToggleSound(game).LoseFocus().LoseFocus();
        Assert.Contains("The game is not allowed to write there.", Assert.Single(game.Warnings));
        Assert.Single(TakeErrors(game));
        Assert.True(Stored(game).SoundsEnabled);

        Directory.Delete(draft);
        game.LoseFocus();
        Assert.False(Stored(game).SoundsEnabled);

        Directory.CreateDirectory(draft);
        ToggleSound(game);
        Assert.Equal(2, game.Warnings.Count);
        Assert.Single(TakeErrors(game));
    }

    /// <summary>
    /// A backup, a sync tool or a virus scanner holds the file for a moment. The frames go on meanwhile, and the save
    /// lands on a later one, with the latest progress; a file held for longer than a save waits is told once, and the
    /// save lands all the same, on the first frames after the other program lets go.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 1)]
    public void A_save_waits_on_later_frames_for_a_file_that_another_program_holds(double seconds, int told)
    {
        using var game = MenuBench.Launch();
        var old = File.GetLastWriteTimeUtc(game.SavePath);

        using (Hold(game.SavePath))
        {
            ToggleSound(game).Tap("Player panel").Tap("Nickname field").Type("g").Tap("Save").Seconds((float)seconds);
            Assert.Equal(old, File.GetLastWriteTimeUtc(game.SavePath));
        }

        game.Seconds(1.1f);
        Assert.Equal((false, "Meg"), (Stored(game).SoundsEnabled, Stored(game).PlayerData.Nickname));
        Assert.Equal(told, game.Warnings.Count(text => text.Contains("Another program is using savedata.bxq.")));
        Assert.Equal(told, TakeErrors(game).Count);
        Assert.Equal(told, game.Entries.Count(entry => entry.Text.StartsWith("The game saves again")));
    }

    [Fact]
    public void A_close_waits_for_the_last_save_to_reach_a_file_that_another_program_held()
    {
        using var game = MenuBench.Launch();

        var held = Hold(game.SavePath);
        ToggleSound(game).Run.AnnounceClosing();
        held.Dispose();
        game.KillAndRelaunch();

        Assert.False(game.Save.SoundsEnabled);
    }

    /// <summary>A file that another program holds is not an unreadable one: the start waits for it.</summary>
    [Fact]
    public void A_save_held_for_a_moment_as_the_game_starts_is_read_once_it_is_let_go()
    {
        using var game = MenuBench.Launch();
        var held = Hold(game.SavePath);
        var splashes = 0;
        game.AfterFrame = () =>
        {
            if (Scenes.Active.Name == SceneSystem.BootSceneName && ++splashes == 60)
                held.Dispose();
        };

        game.KillAndRelaunch();

        Assert.Equal("Me", game.Save.PlayerData.Nickname);
        Assert.Equal([game.SavePath], Directory.GetFiles(game.DataFolder, SaveSystem.FileName + "*"));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// Playing on would put the player's progress aside at the first save, under a new player. The splash is up from
    /// the launch, and the wait counts from there, also while the game installs itself behind it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_save_that_another_program_keeps_as_the_game_starts_ends_the_game_without_writing(int install)
    {
        var installing = TimeSpan.Zero;
        using var game = MenuBench.Launch(options: new LaunchOptions
        {
            Install = () =>
            {
                GameContent.Install();
                ((FakeCalendar)Run.Current.Host.Calendar).Pass(installing);
            },
        });
        var file = File.ReadAllBytes(game.SavePath);

        using (Hold(game.SavePath))
        {
            installing = TimeSpan.FromSeconds(install);
            var launched = game.Calendar.Elapsed;
            game.KillAndStart().WaitUntil(() => game.Errors.Any(), seconds: (float)Patience + 1);
            Assert.InRange((game.Calendar.Elapsed - launched).TotalSeconds, Patience, Patience + 0.1);
            game.Run.AnnounceClosing();
        }

        var ended = Assert.Single(TakeErrors(game));
        Assert.IsType<SaveHeldException>(ended.Exception);
        Assert.Contains(game.SavePath, ended.Text);
        Assert.Equal(SceneSystem.BootSceneName, Scenes.Active.Name);
        Assert.Equal(file, File.ReadAllBytes(game.SavePath));
        Assert.Equal([game.SavePath], Directory.GetFiles(game.DataFolder, SaveSystem.FileName + "*"));
    }

    /// <summary>
    /// A handle that shares nothing, as another program's is. On Linux and macOS it is a lock, which the game asks for
    /// too.
    /// </summary>
    private static FileStream Hold(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.None);

    private static Playtest ToggleSound(Playtest game) => game.Tap("Player panel").Tap("Sound").Tap("Close");

    private static SaveData Stored(Playtest game) => FromBytes<SaveData>(File.ReadAllBytes(game.SavePath))!;

    /// <summary>The errors that the test expects, which would otherwise fail it.</summary>
    private static List<LogEntry> TakeErrors(Playtest game)
    {
        var errors = game.Errors.ToList();
        game.Entries.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }
}
