using System.Diagnostics;
using System.Globalization;
using Content;
using Desktop;
using Game.Core;

namespace Playtesting;

/// <summary>
/// Comes into the lobby in the window under a Latin nickname and under one in seven scripts, each in a process of its
/// own, since the faces of other scripts stay loaded for the rest of a process.
/// </summary>
internal sealed class NameBench : WindowedPlaytest
{
    private const int Starts = 3;
    private const int SettlingFrames = 120;

    /// <summary>
    /// Chinese, Japanese, Korean, Arabic, Hebrew, Georgian and emoji, drawn from several files, and short enough for
    /// the lobby to show it whole.
    /// </summary>
    private const string InSevenScripts = "明ひ민 علي דוד გია🐉";

    private const string InLatin = "Alexander";

    private readonly FrameLimiter _limiter = new();

    /// <summary>
    /// The frame that builds the lobby behind the load screen, which lays out the name, and so finds and opens the
    /// faces of its scripts.
    /// </summary>
    private double? _firstLobbyFrame;

    public static void Run(BenchDisplay display)
    {
        var (latin, scripts) = (Measure(display, InLatin), Measure(display, InSevenScripts));
        var (latinResident, scriptsResident) = (Median(latin.Residents), Median(scripts.Residents));
        Report.Heading($"The lobby under a nickname, median of {Starts} starts in processes of their own");
        Report.Figure("its first frame, Latin name", Median(latin.FirstFrames), "ms", atMost: 100);
        Report.Figure("its first frame, name in seven scripts", Median(scripts.FirstFrames), "ms", atMost: 150);
        Report.Figure("resident once settled, Latin name", latinResident, "MB", atMost: 300);
        Report.Figure("resident once settled, name in seven scripts", scriptsResident, "MB", atMost: 310);
        Report.Figure("what the seven scripts add to the resident", scriptsResident - latinResident, "MB", atMost: 10);
        Report.Note($"\"{InSevenScripts}\" against \"{InLatin}\"; first frames {Range(latin.FirstFrames)} and "
            + $"{Range(scripts.FirstFrames)} ms, resident {Range(latin.Residents)} and {Range(scripts.Residents)} MB");
    }

    /// <summary>Writes the first frame of the lobby and the resident memory, in milliseconds and megabytes.</summary>
    public static void Play(string nickname)
    {
        using var bench = new NameBench();
        bench.Launch(HeavyBattle.FrameTime, save =>
        {
            Settings.Users.InitializeData(save);
            save.PlayerData.Nickname = nickname;
        });
        bench.Game.WaitFor("Play").Frames(SettlingFrames);
        Console.WriteLine(FormattableString.Invariant($"{bench._firstLobbyFrame} {ResidentMegabytes}"));
    }

    protected override void PlayFrame(float seconds)
    {
        _limiter.AwaitNextFrame(Application.TargetFrameRate);
        var (scene, start) = (Scenes.Active, Stopwatch.GetTimestamp());
        Desktop.PlayFrame(seconds);
        if (_firstLobbyFrame is null && Scenes.Active != scene && Scenes.Active.Name == MenuScene.Name)
            _firstLobbyFrame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static (List<double> FirstFrames, List<double> Residents) Measure(BenchDisplay display, string nickname)
    {
        var measurements = (FirstFrames: new List<double>(), Residents: new List<double>());
        for (var i = 0; i < Starts; i++)
        {
            using var process = display.Start(typeof(Bench).Assembly, command =>
            {
                command.ArgumentList.Add(Bench.WindowedCommand);
                command.ArgumentList.Add("name");
                command.ArgumentList.Add(nickname);
                command.RedirectStandardOutput = true;
            });
            var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            process.WaitForExit();
            if (process.ExitCode != 0 || lines.Length == 0)
                throw new PlaytestException($"The lobby under \"{nickname}\" failed.");

            var figures = lines[^1].Split(' ');
            measurements.FirstFrames.Add(double.Parse(figures[0], CultureInfo.InvariantCulture));
            measurements.Residents.Add(double.Parse(figures[1], CultureInfo.InvariantCulture));
        }

        return measurements;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static string Range(List<double> values) => $"{values.Min():0.#} to {values.Max():0.#}";
}
