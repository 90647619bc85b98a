/*
 * Picks a command by the first argument, runs it with the rest and turns the outcome into an exit
 * code: 0 for success, 1 for a PlaytestException, 2 when no command matches.
 */
namespace Playtesting;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("campaign", CampaignCommand.Usage, CampaignCommand.Run),
        new("save", "folder  prints the save in a data folder as JSON", SavePrinter.Print),
        new("named", "folder nickname  writes a save some way into the game, under that nickname", NamedSave.Write),
        new("icon", "[file]  writes the Windows executable's icon from the game's art", WindowsIcon.Write),
        new("shots", "[folder] [subjects] [phones]  saves a picture of every screen, biome and step", Shots.Take),
        new("monkey", "[first seed [seeds]]  plays at random and checks what must always hold", Troop.Release),
        new("bench", "[battle | save | start | names | window | levels]  the game's speed beside its targets",
            Bench.Run),
        new(Bench.WindowedCommand, "window | levels | name nickname  one part of that, on this process's display",
            Bench.RunWindowed),
        new("kills", "[count]  kills a process that is saving, and checks the file each time", KilledSaves.Check),
        new(KilledSaves.VictimCommand, "folder  saves until it is killed", KilledSaves.KeepSaving),
    ];

    private static int Main(string[] arguments)
    {
        // Names must match exactly, case included. Without arguments the name sought is null,
        // which matches none, so the usage list appears.
        if (Array.Find(Commands, known => known.Name == arguments.FirstOrDefault()) is not { } command)
        {
            foreach (var known in Commands)
                Console.Error.WriteLine($"{known.Name} {known.Usage}");
            return 2;
        }

        try
        {
            // Drops the command's own name: "monkey 5 3" hands Troop "5" and "3", which plays
            // seeds 5 to 7.
            command.Run(arguments[1..]);
            return 0;
        }
        catch (PlaytestException failure)
        {
            // Only the message is shown, as these failures explain themselves; other exceptions
            // are not caught here.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
