namespace Playtesting;

/// <summary>Prints how fast and how lean the game is, beside what it should be. Meant for a release build.</summary>
internal static class Bench
{
    public const string WindowedCommand = "bench-windowed";

    /// <summary>Whatever opens a window gets a process of its own, which starts as cold as a player's.</summary>
    public static void Run(string[] arguments)
    {
        using var display = new BenchDisplay();
        Console.WriteLine($"{Environment.ProcessorCount} processors; windows open on {display}.");
        string[] all = ["battle", "save", "start", "names", "window", "levels"];
        foreach (var part in arguments.Length > 0 ? arguments : all)
        {
            if (part == "battle")
                BattleBench.Run();
            else if (part == "save")
                SaveBench.Run();
            else if (part == "start")
                StartBench.Run(display);
            else if (part == "names")
                NameBench.Run(display);
            else
                RunApart(part, display);
        }
    }

    public static void RunWindowed(string[] arguments)
    {
        if (arguments is ["window"])
            WindowBench.Run();
        else if (arguments is ["levels"])
            LevelsBench.Run();
        else if (arguments is ["name", var nickname])
            NameBench.Play(nickname);
        else
            throw new PlaytestException($"The benchmark has no part \"{string.Join(' ', arguments)}\".");
    }

    private static void RunApart(string part, BenchDisplay display)
    {
        using var process = display.Start(typeof(Bench).Assembly, command =>
        {
            command.ArgumentList.Add(WindowedCommand);
            command.ArgumentList.Add(part);
        });
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"The part \"{part}\" failed.");
    }
}
