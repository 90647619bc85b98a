namespace Playtesting;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("splash", "[file]  saves a picture of the first frame", Splash),
        new("tutorial", "[folder] [width height [notch]]  saves a picture of every step", TutorialShots.Take),
        new("aids", "[folder]  saves a preparation and a battle with the design aids drawn in", DesignAids),
        new("kills", "[count]  kills a process that is saving, and checks the file each time", KilledSaves.Check),
        new(KilledSaves.VictimCommand, "folder  saves until it is killed", KilledSaves.KeepSaving),
    ];

    private static int Main(string[] arguments)
    {
        if (Array.Find(Commands, known => known.Name == arguments.FirstOrDefault()) is not { } command)
        {
            foreach (var known in Commands)
                Console.Error.WriteLine($"{known.Name} {known.Usage}");
            return 2;
        }

        try
        {
            command.Run(arguments[1..]);
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void DesignAids(string[] arguments)
    {
        var folder = Directory.CreateDirectory(arguments.FirstOrDefault(".")).FullName;
        using var game = Playtest.LaunchLevel();
        game.Prepare().Screenshot(Path.Combine(folder, "preparation.png"), debugDrawing: true);
        game.Tap("Fight!").Seconds(6).Screenshot(Path.Combine(folder, "battle.png"), debugDrawing: true);
    }

    private static void Splash(string[] arguments)
    {
        using var game = Playtest.Start();
        game.Screenshot(arguments.FirstOrDefault("splash.png"));
    }
}
