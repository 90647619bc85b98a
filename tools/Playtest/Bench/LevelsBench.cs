namespace Playtesting;

/// <summary>Hurries through level after level in the window, and watches for anything that grows.</summary>
internal sealed class LevelsBench : WindowedPlaytest
{
    private const int Levels = 50;
    private const int FramesPerPicture = 16;

    /// <summary>By then every kind of level and each of the menu's screens has been seen.</summary>
    private const int SettledAfter = 10;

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
        var (counts, resident, managed) = (new List<Census>(), new List<double>(), new List<double>());
        for (var level = 0; level < Levels; level++)
        {
            Game.EnterLevel().ShortenLevel(waves: 2, seconds: 6).Prepare().WinLevel().ReturnToMenu();
            counts.Add(Census.InFreshMenu(Game));
            resident.Add(ResidentMegabytes);
            managed.Add(GC.GetGCMemoryInfo().HeapSizeBytes / Megabyte);
        }

        var (early, late) = (counts[0], counts[^1]);
        Report.Heading($"In the menu after {Levels} levels, at most as after the first");
        Report.Figure("objects", late.Objects, atMost: early.Objects);
        Report.Figure("listeners", late.Listeners, atMost: early.Listeners);
        Report.Figure("tweens", late.Tweens, atMost: early.Tweens);
        Report.Figure("routines", late.Routines, atMost: early.Routines);
        Report.Figure("resident, the most after any level", resident.Max(), "MB", atMost: 350);

        // Every level rasters its sprites anew, within the rasters' budget, and frees them again; once each kind of
        // level and screen has been seen, nothing more should grow.
        var (settled, last) = (resident[SettledAfter..(SettledAfter + 10)].Average(), resident[^10..].Average());
        var compared = $"levels {Levels - 9} to {Levels} over {SettledAfter + 1} to {SettledAfter + 10}";
        Report.Figure($"resident, held flat: {compared}", last - settled, "MB", atMost: 5);
        Report.Note("resident after every tenth: " + EveryTenth(resident));
        Report.Note("managed heap after every tenth: " + EveryTenth(managed));
    }

    private static string EveryTenth(List<double> megabytes) =>
        string.Join(", ", megabytes.Chunk(10).Select(ten => $"{ten[^1]:0} MB"));
}
