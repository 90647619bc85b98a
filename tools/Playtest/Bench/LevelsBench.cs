namespace Playtesting;

/// <summary>Hurries through level after level in the window, and watches for anything that grows.</summary>
internal sealed class LevelsBench : WindowedPlaytest
{
    private const int Levels = 50;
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
            counts.Add(Census.InFreshMenu(Game));
            resident.Add(ResidentMegabytes);
        }

        var (early, late) = (counts[0], counts[^1]);
        Report.Heading($"In the menu after {Levels} levels, at most as after the first");
        Report.Figure("objects", late.Objects, atMost: early.Objects);
        Report.Figure("listeners", late.Listeners, atMost: early.Listeners);
        Report.Figure("tweens", late.Tweens, atMost: early.Tweens);
        Report.Figure("routines", late.Routines, atMost: early.Routines);
        Report.Figure("resident, the most after any level", resident.Max(), "MB", atMost: 350);
        Report.Note("after every tenth: " + string.Join(", ", resident.Chunk(10).Select(ten => $"{ten[^1]:0} MB")));
    }
}
