using Game.Core;

namespace Playtesting;

/// <summary>Reads a save file as the game would, and shows what it holds.</summary>
internal static class SavePrinter
{
    public static void Print(string[] arguments)
    {
        var folder = arguments.FirstOrDefault(".");
        using var run = BareRun.In(folder);
        var save = SaveSystem.LoadData<SaveData>(SaveSystem.FileName)
            ?? throw new PlaytestException($"There is no readable save in {folder}.");
        new SaveJSONSerializer().Serialize(save, Console.OpenStandardOutput());
    }
}
