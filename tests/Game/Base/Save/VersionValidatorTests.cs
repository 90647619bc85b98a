/*
 * Checks how a record saved by another version of the game is recognised, backed up and ranked.
 * Constructing a VersionValidator does the work: it compares the record's version with the host's,
 * writes a backup if they differ, stamps the record and sets the static NewVersion. The static
 * methods then find and remove the backups in the data folder.
 */
using Game.Core;

namespace Tests;

public class VersionValidatorTests
{
    /// <summary>
    /// An empty version and the current one leave no backup, while a newer version gets one like an
    /// older. Slashes, colons and null characters each become an underscore, so that a version
    /// cannot lead the path out of the folder.
    /// </summary>
    [Theory]
    [InlineData("", true, null)]
    [InlineData("1.5", false, null)]
    [InlineData("1.4", true, "1.4 savedata.bxq")]
    [InlineData("2.0", true, "2.0 savedata.bxq")]
    [InlineData("../../x", true, ".._.._x savedata.bxq")]
    [InlineData("/C:\\x\0", true, "_C__x_ savedata.bxq")]
    public void A_save_of_another_version_is_copied_into_the_backup_folder(string old, bool isNew, string? backup)
    {
        using var run = new TestRun(host => host with { Version = "1.5" });
        var save = SampleSaves.Full();
        save.GameVersion = old;

        _ = new VersionValidator(save);

        Assert.Equal(("1.5", isNew), (save.GameVersion, VersionValidator.NewVersion));
        // Searches all subfolders, so a backup written to a wrong place in the data folder would
        // show up too.
        var files = Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Equal(backup is null ? [] : [Path.Combine(Application.DataFolder, "backup gdata ", backup)], files);
        foreach (var file in files)
        {
            // The backup must hold the old version, so it has to be written before the record is
            // stamped with 1.5.
            Assert.Equal(old, SaveSystem.LoadData<SaveData>(file, new SaveJSONSerializer())!.GameVersion);
            Assert.DoesNotContain("Session", File.ReadAllText(file));
        }
    }

    /// <summary>
    /// 1.10 ranks above 1.9 because 10 is more than 9, letters and spaces do not count, and a part
    /// without a number ends in a tie, even against a longer version.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2", "1.2.1", -1)]
    [InlineData("V1.2b", "1.2 ", 0)]
    [InlineData("1.?", "1.3.1", 0)]
    public void Versions_compare_by_their_numbers(string first, string second, int expected)
    {
        VersionValidator.BackupSaveFile a = new(first, ""), b = new(second, "");

        Assert.Equal((expected, -expected), (a.CompareTo(b), b.CompareTo(a)));
    }

    [Fact]
    public void Backups_can_be_found_ranked_and_removed()
    {
        using var run = new TestRun();
        foreach (var version in new[] { "1.4", "1.10", "0.9" })
            _ = new VersionValidator(new SaveData { GameVersion = version });

        // As plain text 1.4 would rank above 1.10.
        Assert.EndsWith("1.10 savedata.bxq", VersionValidator.GetTopVersionBackupSave()!.PathToFile);
        Assert.EndsWith("1.4 savedata.bxq", VersionValidator.GetBackupSave("1.4")!.PathToFile);

        VersionValidator.RemoveAllBackupSaves();
        // With no backups left the answer is null, not an empty list.
        Assert.Null(VersionValidator.GetBackupSaves());
    }
}
