/*
 * Exercises the save system against real files in the data folder of a test run. Each test opens a
 * TestRun first, because the save path comes from that run's host, and then lays out the folder
 * before it touches SaveSystem.Instance, which reads the file on first use. From there a test
 * changes the record in memory, saves by a call or by a loss of focus, and judges the outcome by
 * what is on the disk. Errors that a step is meant to raise are claimed with ExpectError right
 * after it.
 */
using Game.Core;
using Playtesting;
using static Tests.SampleSaves;

namespace Tests;

public class SaveSystemTests
{
    /// <summary>
    /// Worked out at each use, since the data folder belongs to the host of the current run and one
    /// test moves it.
    /// </summary>
    private static string SavePath => Path.Combine(Application.DataFolder, SaveSystem.FileName);
    /// <summary>
    /// Reads the disk anew at each use, so it shows what was really written and not the record in
    /// memory. It throws if there is no file.
    /// </summary>
    private static SaveData Stored => FromBytes<SaveData>(File.ReadAllBytes(SavePath))!;

    [Fact]
    public void A_first_start_creates_the_file_and_only_a_loss_of_focus_writes_it_again()
    {
        using var run = new TestRun();

        // This change stays in memory. The scene loaded next brings a second SaveSystem, and
        // neither its arrival nor its removal may write the 3 to the disk.
        SaveSystem.Instance.Data.LevelIndex = 3;
        run.Load(() => new SceneObject("Second").Add<SaveSystem>());
        Assert.Equal(("", 0), (Stored.GameVersion, Stored.LevelIndex));
        Assert.Single(Scenes.FindAll<SaveSystem>());

        run.Run.SetFocus(false);
        Assert.Equal(3, Stored.LevelIndex);
        // Nothing else may stay in the folder: no draft of the write and no copy set aside.
        Assert.Equal([SavePath], Directory.GetFiles(Application.DataFolder));
    }

    [Fact]
    public void A_system_in_an_inactive_root_loads_on_first_use_and_keeps_that_record_when_it_wakes()
    {
        using var run = new TestRun();
        // Has to be on the disk before the first use of Instance, which is when the file is read.
        File.WriteAllBytes(SavePath, ToBytes(Full()));
        var root = new SceneObject("Systems");
        root.SetActive(false);
        // Its parent is switched off, so this component has not woken yet and Instance must find
        // it among inactive objects instead of making another.
        var placed = new SceneObject("Save", root.Transform).Add<SaveSystem>();

        // Loads the record while the root still sleeps. Waking must not load a second one, or
        // changes made to this one would be lost.
        var record = SaveSystem.Instance.Data;
        root.SetActive(true);
        run.Load(() => { });

        Assert.Equal(7, record.LevelIndex);
        Assert.Same(placed, SaveSystem.Instance);
        Assert.Same(record, placed.Data);
    }

    [Fact]
    public void An_unreadable_file_is_kept_once_beside_the_record_that_replaces_it()
    {
        using var run = new TestRun();
        // Takes the first name for files set aside, so the damaged file has to find another and
        // must not overwrite this one.
        File.WriteAllText(SavePath + ".unreadable1", "older");
        File.WriteAllText(SavePath, "damaged");

        SaveSystem.Instance.Data.LevelIndex = 1;
        run.ExpectError();
        // Loading alone leaves the damaged file where it is; it moves aside when a save needs its
        // place.
        Assert.Equal("damaged", File.ReadAllText(SavePath));
        // Saved twice on purpose: the second save finds a good record in place and must not set
        // that aside as well, so two kept files are expected and not three.
        SaveSystem.Instance.SaveData();
        SaveSystem.Instance.SaveData();

        Assert.Equal(1, Stored.LevelIndex);
        var kept = Directory.GetFiles(Application.DataFolder).Where(path => path != SavePath).Order();
        Assert.Equal(["older", "damaged"], kept.Select(File.ReadAllText));
    }

    [Fact]
    public void A_record_beyond_repair_is_kept_aside_like_an_unreadable_file()
    {
        using var run = new TestRun();
        File.WriteAllBytes(SavePath, ToBytes(Full()));

        // A repair that throws counts like a failed read. The record starts over at level 0, where
        // the sample had 7, and the sample's bytes move aside at the next save.
        SaveSystem.Instance.Repair(_ => throw new InvalidOperationException("beyond repair"));
        run.ExpectError("beyond repair");
        SaveSystem.Instance.SaveData();

        Assert.Equal(("1.4", 0), (Stored.GameVersion, Stored.LevelIndex));
        Assert.Equal(ToBytes(Full()), File.ReadAllBytes(SavePath + ".unreadable1"));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_as_it_was()
    {
        using var run = new TestRun();
        File.WriteAllBytes(SavePath, ToBytes(Full()));
        var system = SaveSystem.Instance;
        system.Data.LevelIndex = 8;

        // The first failure comes from the record itself, which the serializer refuses.
        system.Data.PlayerData = new NotForStoring();
        system.SaveData();
        run.ExpectError("cannot be stored");

        // With a storable record back in place, the second failure can come from the disk alone: a
        // folder occupies the save path with a tilde added, so no file can be written under that
        // name.
        system.Data.PlayerData = new UserData();
        Directory.CreateDirectory(SavePath + "~");
        system.SaveData();
        run.ExpectError();

        // Level 8 was set before both attempts, so equal bytes show that neither of them reached
        // the file.
        Assert.Equal(ToBytes(Full()), File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Linux replaces a file that another program holds open, so the refusals that Windows gives for one are made up
    /// here. A file that is held is left for a later try; any other refusal stands at once. The old file stays.
    /// </summary>
    [Theory]
    [InlineData("held")]
    [InlineData("denied, though nobody holds it")]
    [InlineData("a folder in its place")]
    public void A_write_puts_off_only_a_file_that_another_program_holds(string refusal)
    {
        using var run = new TestRun();
        // A folder at the target makes the real move below fail, while the other two cases start
        // from an existing file whose text must survive.
        if (refusal == "a folder in its place")
            Directory.CreateDirectory(SavePath);
        else
            File.WriteAllText(SavePath, "old");

        // Starts as true, so that false can only be the answer of TryWrite and not what is left
        // after an exception.
        var written = true;
        var failure = Record.Exception(() => written = AtomicFile.TryWrite(SavePath, "new"u8, (draft, path) =>
        {
            // This HResult is the Windows sharing violation. It does not fit a positive int, hence
            // the unchecked cast.
            if (refusal == "held")
                throw new IOException("held", unchecked((int)0x80070020));
            if (refusal == "denied, though nobody holds it")
                throw new UnauthorizedAccessException();
            File.Move(draft, path, overwrite: true);
        }));

        // A held file is answered with false and no exception, which tells the caller to try
        // later. The other refusals must not end that way.
        Assert.Equal(refusal == "held", failure is null && !written);
        // File.Exists is false for a folder, so that case expects false here.
        Assert.Equal(refusal != "a folder in its place", File.Exists(SavePath) && File.ReadAllText(SavePath) == "old");
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_record() => KilledSaves.Check(["3"]);

    [Fact]
    public void The_game_goes_on_without_a_folder_to_write_to()
    {
        // The data folder is given the path of something that the next line creates as a plain
        // file, so no folder can be made there and no save written.
        using var run = new TestRun(host => host with { DataFolder = Path.Combine(host.DataFolder, "a file") });
        File.WriteAllText(Application.DataFolder, "");

        // The record with its default settings must still be there to play with.
        Assert.True(SaveSystem.Instance.Data.SoundsEnabled);
        run.ExpectError();
    }

    [Fact]
    public void A_file_deleted_during_the_run_stays_deleted()
    {
        using var run = new TestRun();
        // The first use creates the file, so there is one to delete.
        _ = SaveSystem.Instance;

        SaveSystem.DeleteSaveFile();
        // A loss of focus normally saves. With the file gone it must report the missing path and
        // not create the file again.
        run.Run.SetFocus(false);

        run.ExpectError("Missing current Save path!");
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void A_new_player_is_named_with_seven_digits_and_no_zero()
    {
        using var run = new TestRun();

        Assert.Matches("^Player [1-9]{7}$", UserData.GenerateRandomNick());
    }

    /// <summary>
    /// Adds nothing to its base class; being another type than UserData is enough for the save to
    /// fail.
    /// </summary>
    private sealed class NotForStoring : UserData;
}
