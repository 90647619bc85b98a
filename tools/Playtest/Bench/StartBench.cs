/*
 * Measures the time from launching the game's process to the first line it writes, several times
 * over, and prints the median and the slowest. Each start gets an empty data folder of its own, so
 * none finds what an earlier one wrote there.
 */
using System.Diagnostics;
using Desktop;

namespace Playtesting;

/// <summary>Times the real executable, which writes its first line as soon as it has shown the splash.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static void Run(BenchDisplay display)
    {
        var timings = new Timings();
        for (var i = 0; i < Starts; i++)
            timings.Add(TimeStart(display));

        Report.Heading("Process start to first picture");
        Report.Figure($"median of {Starts} starts", timings.Median, "ms", atMost: 1000);
        Report.Figure("the slowest", timings.Percentile(100), "ms", atMost: 1000);
    }

    private static double TimeStart(BenchDisplay display)
    {
        var folder = Directory.CreateTempSubdirectory("bumperhold-start-");
        var watch = Stopwatch.StartNew();
        using var game = display.Start(typeof(DesktopGame).Assembly, command =>
        {
            command.RedirectStandardOutput = true;
            command.Environment["XDG_DATA_HOME"] = folder.FullName;
        });
        // Blocks until the game writes a line or closes its output; the latter gives null, which
        // becomes an exception below, after the clean-up.
        var greeting = game.StandardOutput.ReadLine();
        watch.Stop();

        game.Kill();
        // Kill does not wait for the process to end, and the folder should not be deleted while
        // the game may still write to it.
        game.WaitForExit();
        folder.Delete(recursive: true);
        return greeting is null
            ? throw new PlaytestException("The game ended without a picture.")
            : watch.Elapsed.TotalMilliseconds;
    }
}
