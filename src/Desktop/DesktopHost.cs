using System.Runtime.ExceptionServices;
using Content;

namespace Desktop;

/// <summary>What this machine offers a run.</summary>
internal static class DesktopHost
{
    public static Host Create(SystemBox box) => new()
    {
        DataFolder = DataFolder(),
        Log = Write,
        Browser = new SystemBrowser(),
        WarningBox = new SystemWarningBox(box),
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
        // A frame outlives other failures, but a scene without its settings or pictures, or a save that another program
        // keeps, would leave the player stuck, and a part of the game that cannot be loaded is a damaged install.
        if (ContentException.Of(entry.Exception) is { } broken)
            throw broken;
        if (entry.Exception is Game.Core.SaveHeldException held)
            throw held;
        if (entry.Exception is { } fault && Failure.IsDamagedFile(fault))
            ExceptionDispatchInfo.Throw(fault);

        (entry.Level == LogLevel.Message ? Console.Out : Console.Error).WriteLine(entry);
    }
}
