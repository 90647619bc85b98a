using Content;

namespace Desktop;

/// <summary>What this machine offers a run.</summary>
internal static class DesktopHost
{
    public static Host Create() => new()
    {
        DataFolder = DataFolder(),
        Log = Write,
        Browser = new SystemBrowser(),
        WarningBox = new SystemWarningBox(),
    };

    /// <summary>On Linux this follows <c>XDG_DATA_HOME</c>. Whoever writes there first creates it.</summary>
    private static string DataFolder()
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(root, "Bumperhold");
    }

    private static void Write(LogEntry entry)
    {
        // A frame outlives other failures, but a scene without its settings, or a save that another program keeps,
        // would leave the player stuck.
        if (entry.Exception is ContentException or Game.Core.SaveHeldException)
            throw entry.Exception;

        (entry.Level == LogLevel.Message ? Console.Out : Console.Error).WriteLine(entry);
    }
}
