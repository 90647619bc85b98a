/*
 * Check starts this same assembly again and again as a victim process, kills it, and reads back
 * the file it left. KeepSaving is the victim's endless loop, which ends only by the kill or an
 * error. All victims share one folder, so each goes on from the record that the last one left, and
 * the save count has to grow from kill to kill.
 */
using System.Diagnostics;
using Game.Core;

namespace Playtesting;

/// <summary>Kills real processes in the middle of saving. The file must hold a whole record every time.</summary>
public static class KilledSaves
{
    public const string VictimCommand = "keep-saving";

    private const int Users = 100;

    public static void Check(string[] arguments)
    {
        var kills = int.Parse(arguments.FirstOrDefault("200"));
        var folder = Directory.CreateTempSubdirectory("bumperhold-kills-");
        try
        {
            var saves = 0;
            for (var kill = 1; kill <= kills; kill++)
            {
                KillWhileSaving(folder.FullName);
                // Disposed at the end of each pass, before the next victim opens the folder.
                using var run = BareRun.In(folder.FullName);
                var save = SaveSystem.LoadData<SaveData>(SaveSystem.FileName);
                // The victim finished at least one save before it was killed. If the last kill
                // left 12, the file must now hold 13 or more.
                if (save is null || save.LevelIndex <= saves || !IsWhole(save))
                    throw new PlaytestException($"Kill {kill} left neither the old nor the new record.");
                saves = save.LevelIndex;
            }

            Console.WriteLine($"{kills} kills during {saves} saves: the file was whole every time.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Writes records in which every number is the count of saves so far.</summary>
    public static void KeepSaving(string[] arguments)
    {
        using var run = BareRun.In(arguments[0]);
        var save = SaveSystem.Instance.Data;
        while (true)
        {
            save.LevelIndex++;
            // Every user carries the count, so a record mixed from two saves shows up in IsWhole.
            save.UsersData =
                [.. Enumerable.Range(0, Users).Select(_ => new UserData { LeagueValue = save.LevelIndex })];
            SaveSystem.Instance.SaveData();
            Console.WriteLine("saved");
        }
    }

    private static bool IsWhole(SaveData save) =>
        save.UsersData.Count(user => user.LeagueValue == save.LevelIndex) == Users;

    private static void KillWhileSaving(string folder)
    {
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(KilledSaves).Assembly.Location, VictimCommand, folder])
            {
                RedirectStandardOutput = true,
            })!;
        // Blocks until the first save is done, so that the kill cannot fall into the start-up.
        victim.StandardOutput.ReadLine();
        // Waits 0 to 19 ms, to hit a different point of the saving each time.
        Thread.Sleep(Random.Shared.Next(20));
        victim.Kill();
        victim.WaitForExit();
    }
}
