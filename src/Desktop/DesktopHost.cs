using Content;

namespace Desktop;

/// <summary>What this machine offers a run.</summary>
internal static class DesktopHost
{
    public static Host Create() =>
        new() { DataFolder = CreateDataFolder(), Log = Write, Browser = new SystemBrowser() };

    /// <summary>On Linux this follows <c>XDG_DATA_HOME</c>.</summary>
    private static string CreateDataFolder()
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        try
        {
            return Directory.CreateDirectory(Path.Combine(root, "Bumperhold")).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new PlatformException($"Cannot create the folder for the save file: {exception.Message}");
        }
    }

    private static void Write(LogEntry entry)
    {
        // A frame outlives other failures, but a scene without its settings would leave the player stuck.
        if (entry.Exception is ContentException broken)
            throw broken;

        (entry.Level == LogLevel.Message ? Console.Out : Console.Error).WriteLine(entry);
    }
}
