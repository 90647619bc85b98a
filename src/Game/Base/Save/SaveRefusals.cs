namespace Game.Core;

/// <summary>
/// Tells the player that the game cannot save, in a box that names the folder and the reason, and the log in a line.
/// A refusal comes back at every save moment, so each is told once, when it begins, and again only after a save has
/// worked in between.
/// </summary>
internal sealed class SaveRefusals(string path)
{
    /// <summary>No space left, as Linux and macOS say it.</summary>
    private const int NoSpace = 28;

    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    private bool _isTold;

    private string Folder => Path.GetDirectoryName(path)!;

    /// <param name="refusal">What the system said.</param>
    /// <param name="isLast">The game is closing, and will not try again.</param>
    public void Refused(Exception refusal, bool isLast = false)
    {
        if (_isTold)
            return;

        _isTold = true;
        Log.Exception(refusal);
        var outcome = isLast
            ? "Your latest progress is not kept."
            : "You can play on, but your progress will not be kept until it can save again.";
        Device.WarningBox.Show($"Bumperhold cannot save in {Folder}.\n\n{Reason(refusal)}\n\n{outcome}");
    }

    public void Worked()
    {
        if (!_isTold)
            return;

        _isTold = false;
        Log.Message($"The game saves again in {Folder}.");
    }

    /// <summary>The system's own words name the draft, or a folder that it cannot find, which would puzzle.</summary>
    private string Reason(Exception refusal)
    {
        var name = Path.GetFileName(path);
        if (AtomicFile.IsHeldByAnother(refusal, path))
            return $"Another program is using {name}.";
        if (Directory.Exists(path))
            return $"There is a folder named {name} where the file should be.";
        if (FileInTheWay(Folder) is { } file)
            return $"{file} is a file, where a folder should be.";

        return refusal switch
        {
            UnauthorizedAccessException => "The game is not allowed to write there.",
            IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => "The disk is full.",
            _ => refusal.Message,
        };
    }

    private static string? FileInTheWay(string? folder)
    {
        for (; !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                return folder;
        }

        return null;
    }
}
