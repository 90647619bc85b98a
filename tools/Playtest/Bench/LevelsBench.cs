namespace Playtesting;

/// <summary>Hurries from the menu through level after level in the window, and watches for anything that grows.</summary>
internal sealed class LevelsBench : WindowedPlaytest
{
    private const int Levels = 50;

    /// <summary>So many levels at each end are compared, since what the menu holds depends on its news.</summary>
    private const int Sample = 10;

    private const int FramesPerPicture = 16;

    public static void Run()
    {
        using var bench = new LevelsBench();
        bench.Launch(frameTime: 1f / 30);
        bench.PlayLevels();
    }

    protected override void PlayFrame(float seconds)
    {
        if (Clock.Frame % FramesPerPicture == 0)
            Desktop.PlayFrame(seconds);
        else
            Engine.Run.Current.Frame(seconds);
    }

    private void PlayLevels()
    {
        var (counts, resident) = (new List<Census>(), new List<double>());
        for (var level = 0; level < Levels; level++)
        {
            Game.EnterLevel().ShortenLevel(waves: 2, seconds: 6).Prepare().WinLevel().ReturnToMenu();
            counts.Add(Census.Take());
            resident.Add(ResidentMegabytes);
        }

        var (early, late) = (Census.PeakOf(counts[..Sample]), Census.PeakOf(counts[^Sample..]));
        Report.Heading($"In the menu after the last {Sample} of {Levels} levels, at most as after the first {Sample}");
        Report.Figure("objects", late.Objects, atMost: early.Objects);
        Report.Figure("listeners", late.Listeners, atMost: early.Listeners);
        Report.Figure("tweens", late.Tweens, atMost: early.Tweens);
        Report.Figure("routines", late.Routines, atMost: early.Routines);
        Report.Figure("resident, the most after any level", resident.Max(), "MB", atMost: 350);
        Report.Note("after every tenth: " + string.Join(", ", resident.Chunk(10).Select(ten => $"{ten[^1]:0} MB")));
    }
}
