namespace Playtesting;

/// <summary>A run without the game's scenes, for commands that only read or write a save.</summary>
internal static class BareRun
{
    public static Run In(string dataFolder) => new(new Host { DataFolder = dataFolder, Log = Console.Error.WriteLine });
}
