/*
 * Compares the version stored in the save record with the running one on construction, and on a
 * difference writes a backup before overwriting the stored version. The constructor does this work
 * itself, so it has to run before anything repairs the record, which is the order AppStart keeps.
 * The static methods look only at the backup folder: they recover each version from its file name
 * and order the backups by it.
 */
using System.Text.RegularExpressions;

namespace Game.Core;

/// <summary>Stamps the save with the running version, after keeping a JSON copy of another version's.</summary>
public sealed partial class VersionValidator
{
    private const int LongestVersionInFileName = 64;

    private static readonly RunLocal<bool> _newVersion = new();

    private readonly SaveData _curSave;

    public VersionValidator(SaveData currentSave)
    {
        _curSave = currentSave;
        if (_curSave.GameVersion != Application.Version)
            OnVersionUpdated();
    }

    /// <summary>Whether this run is the first of its version on this save.</summary>
    public static bool NewVersion => _newVersion.Value;

    private static string BackupFolder => Path.Combine(SaveSystem.PathToFiles, SaveSystem.SaveDataBackupFolderName);

    internal static List<BackupSaveFile>? GetBackupSaves()
    {
        var paths = Directory.Exists(BackupFolder) ? Directory.GetFiles(BackupFolder) : [];
        // Gives null rather than an empty list, so the callers' null-conditional chains simply
        // yield nothing when no backup exists.
        return paths.Length == 0 ? null : [.. paths.Select(path => new BackupSaveFile(VersionOf(path), path))];

        // "1.4.2 savedata.bxq" gives "1.4.2 "; the blank left at the end is harmless in CompareTo,
        // because int.TryParse accepts it.
        static string VersionOf(string path) => Path.GetFileName(path).Replace(SaveSystem.FileName, "");
    }

    internal static BackupSaveFile? GetBackupSave(string gameVersion) =>
        GetBackupSaves()?.Find(backup => backup.PathToFile.Contains(gameVersion)) is { } found
            ? new BackupSaveFile(gameVersion, found.PathToFile)
            : null;

    internal static BackupSaveFile? GetTopVersionBackupSave() => GetBackupSaves()?.Max();

    internal static void RemoveAllBackupSaves() => GetBackupSaves()?.ForEach(backup => File.Delete(backup.PathToFile));

    [GeneratedRegex(@"[^A-Za-z0-9 .+()-]")]
    private static partial Regex UnsafeInFileName();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Letters();

    private void OnVersionUpdated()
    {
        _newVersion.Value = true;
        // Must come before the stamp: the backup takes both its name and its content from the
        // record while that still holds the old version.
        BackupOldSave();
        _curSave.GameVersion = Application.Version;
    }

    private void BackupOldSave()
    {
        // A new record carries an empty version, so it counts as a new version but leaves no
        // backup.
        if (string.IsNullOrEmpty(_curSave.GameVersion))
            return;

        // The version comes from the file, so it may say anything.
        var version = UnsafeInFileName().Replace(_curSave.GameVersion, "_");
        var fileName = $"{version[..Math.Min(version.Length, LongestVersionInFileName)]} {SaveSystem.FileName}";
        SaveSystem.SaveData(
            _curSave, Path.Combine(SaveSystem.SaveDataBackupFolderName, fileName), new SaveJSONSerializer());
    }

    public sealed class BackupSaveFile(string version, string pathToFile) : IComparable<BackupSaveFile>
    {
        public string Version => version;
        public string PathToFile => pathToFile;

        /// <summary>Compares the numbers between the dots. Versions that cannot be read count as equal.</summary>
        public int CompareTo(BackupSaveFile? other)
        {
            if (other is null)
                return 1;

            // "1.10" beats "1.9" because 10 and 9 compare as numbers, not text. Zip stops at the
            // shorter version, so "1.2" and "1.2.1" tie there and the part counts, 2 and 3, put
            // "1.2" first.
            string[] ours = Parts(), theirs = other.Parts();
            foreach (var (ourPart, theirPart) in ours.Zip(theirs))
            {
                if (!int.TryParse(ourPart, out var ourNumber) || !int.TryParse(theirPart, out var theirNumber))
                    return 0;
                if (ourNumber != theirNumber)
                    return ourNumber.CompareTo(theirNumber);
            }

            return ours.Length.CompareTo(theirs.Length);
        }

        public override string ToString() => $"Version: {Version}\nFile: {PathToFile}";

        private string[] Parts() => Letters().Replace(Version, "").Split('.');
    }
}
