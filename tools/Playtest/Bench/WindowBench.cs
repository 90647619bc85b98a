/*
 * Tours the game's screens in a window and prints what their frames cost beside the targets.
 * PlayFrame times each frame and books it either to the scene change under way or to the newest
 * entry in _stops. Visit and Linger add a stop before they play, so the frames that follow belong
 * to it until the next one is added. Print comes after the tour, because it only reads what the
 * tour has collected.
 */
using System.Diagnostics;
using Desktop;
using Game.Core;

namespace Playtesting;

/// <summary>Sees every main screen for the first time, at the game's own pace, and times each frame.</summary>
internal sealed class WindowBench : WindowedPlaytest
{
    /// <summary>Two frames of an ordinary display.</summary>
    private const double StallMilliseconds = 33;

    /// <summary>A load screen that has been told to go still covers everything for so many frames.</summary>
    private const int FramesBeforeLifting = 3;

    private const int IdleFrames = 150;
    private const int ComparedFrames = 200;

    private readonly FrameLimiter _limiter = new();
    /// <summary>
    /// Starts with one entry, because PlayFrame books to the last stop and frames are played before
    /// the first Visit.
    /// </summary>
    private readonly List<Stop> _stops = [new("splash")];
    private readonly List<(string Scene, double Milliseconds)> _sceneChanges = [];
    private readonly List<(string Screen, Timings Whole, Timings ListAlone)> _comparisons = [];
    /// <summary>
    /// Above zero while frames are booked to a scene change; at zero they go to the current stop.
    /// </summary>
    private int _coveredFramesLeft;
    private int _coveredFramesWithGaps;
    /// <summary>
    /// Excludes the limiter's wait. Compare reads it right after the frame it has played.
    /// </summary>
    private double _latestFrame;
    private int _fullCollections;

    public static void Run()
    {
        using var bench = new WindowBench();
        bench.Tour();
        bench.Print();
    }

    protected override void PlayFrame(float seconds)
    {
        _limiter.AwaitNextFrame(Application.TargetFrameRate);
        // The clock starts after the limiter's wait, so that the pause which keeps the pace does
        // not count as cost. The scene is remembered to notice whether this frame replaces it.
        var (scene, start) = (Scenes.Active, Stopwatch.GetTimestamp());
        Desktop.PlayFrame(seconds);
        _latestFrame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (Scenes.Active != scene)
        {
            // Restarts the countdown even if an earlier change is still being booked. The new
            // entry starts at 0 because NoteSceneChange adds this same frame to it below.
            _coveredFramesLeft = FramesBeforeLifting;
            _sceneChanges.Add((Scenes.Active.Name, 0));
        }

        if (_coveredFramesLeft > 0)
            NoteSceneChange();
        else
            NoteFrame(_stops[^1]);
    }

    /// <summary>A change lasts from the frame that builds the scene until the load screen begins to lift.</summary>
    private void NoteSceneChange()
    {
        // A tuple in a list cannot be changed in place, so the entry is replaced by one with the
        // new sum: 40 ms and a frame of 12 ms become 52 ms.
        _sceneChanges[^1] = (_sceneChanges[^1].Scene, _sceneChanges[^1].Milliseconds + _latestFrame);
        _coveredFramesWithGaps += Window.Painter.HasGaps ? 1 : 0;
        // The countdown stands still while the load screen is active. The first frame that finds
        // it in another state takes 3 to 2, two more take it to 0, and the frame after that goes
        // to a stop.
        if (LoadScreenManager.GetActiveScreenState() != LoadScreenState.Active)
            _coveredFramesLeft--;
    }

    private void NoteFrame(Stop stop)
    {
        stop.Frames.Add(_latestFrame);
        stop.DrawCalls = Math.Max(stop.DrawCalls, Window.Painter.DrawCalls);
        stop.FramesWithGaps += Window.Painter.HasGaps ? 1 : 0;
    }

    /// <summary>
    /// The order matters: each step begins on the screen where the one before ended, and Print
    /// leaves the last stop out of the worst frames on the understanding that it is the heavy
    /// battle.
    /// </summary>
    private void Tour()
    {
        Launch(HeavyBattle.FrameTime);
        TourMenu();
        TourLevel();
        Visit("back in the menu", () => Game.ReturnToMenu());
        Visit("next level", () => Game.EnterLevel());
        Visit("heavy battle", FightHeavyBattle);
    }

    private void TourMenu()
    {
        Linger("lobby", () => Game.WaitFor("Play"));
        // Adds no stop, so the frames compared here still count toward the lobby's.
        Compare("lobby", () => Game.Frames());
        Linger("cards", () => Game.Tap("Cards tab"));
        Visit("card popup", () => Game.Tap("First card").Seconds(0.6f).Tap("Close"));
        Visit("league tip", () => Game.Tap("League tab").WaitFor("Got it").Seconds(0.6f).Tap("Got it"));
        Linger("league", () => Game.WaitFor("Global"));
        Linger("global rating", () => Game.Tap("Global"));
        Visit("profile popup", () => Game.Tap("Battle tab").Tap("Player panel").Seconds(0.6f).Tap("Close"));
    }

    private void TourLevel()
    {
        Linger("preparation", () => Game.EnterLevel().Prepare().Seconds(2));
        Game.ShortenLevel(waves: 2, seconds: 9);
        Visit("battle", () => Game.Fight(() => Game.Level.PlayerWall.HealthComponent.RestoreFullHealth()));
        Visit("ability cards", () => Game.WaitFor("Card 1").Seconds(0.6f).PickCard());
        Visit("victory", () => Game.WinLevel().WaitFor("Continue", seconds: 15));
    }

    private void FightHeavyBattle()
    {
        // Read before the battle is built, so collections during set-up, warm-up and comparison
        // are all included.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var battle = new HeavyBattle(Game);
        // The warm-up stays out of the comparison, but its draw calls and gaps still count toward
        // the stop.
        for (var i = 0; i < HeavyBattle.WarmUpFrames; i++)
            Fight();
        Compare("heavy battle", Fight);
        _fullCollections = GC.CollectionCount(GC.MaxGeneration) - collections;

        void Fight()
        {
            battle.Reinforce();
            Game.Frames();
        }
    }

    private void Visit(string name, Action play)
    {
        // Added before playing, so that the frames which open the screen are booked here and not
        // to the stop before.
        _stops.Add(new Stop(name));
        play();
    }

    private void Linger(string name, Action arrive)
    {
        Visit(name, arrive);
        // Lets the arrival pass before the count of bytes begins.
        Game.Seconds(1.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Frames(IdleFrames);
        // Counts this thread's allocations only. The cast keeps fractions: a single object of 24
        // bytes in 150 frames shows as 0.16 and misses the target of 0, where whole-number
        // division would hide it.
        _stops[^1].IdleBytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / IdleFrames;
    }

    /// <summary>Shows each frame's draw list a second time, so that both figures see the same machine.</summary>
    private void Compare(string screen, Action playFrame)
    {
        var (whole, listAlone) = (new Timings(), new Timings());
        for (var i = 0; i < ComparedFrames; i++)
        {
            playFrame();
            // Holds only the last frame played, so playFrame must play exactly one.
            whole.Add(_latestFrame);
            // The frame before waited for the limiter too, also outside its timing, so both
            // showings start at the same pace.
            _limiter.AwaitNextFrame(Application.TargetFrameRate);
            listAlone.Add(Timings.Of(Desktop.ShowPicture));
        }

        _comparisons.Add((screen, whole, listAlone));
    }

    private void Print()
    {
        var device = $"{Window.Drivers}, {Display.Width} x {Display.Height}";
        Report.Heading($"A whole frame against its draw list alone ({device})");
        foreach (var (screen, whole, alone) in _comparisons)
        {
            var name = $"{screen}: {whole.Median:0.00} ms against {alone.Median:0.00} ms";
            // Medians of 3 ms and 2 ms give 1.5, which just meets the target.
            Report.Figure(name, whole.Median / alone.Median, "times", atMost: 1.5);
        }

        Report.Heading("Draw calls, the most in any frame");
        foreach (var stop in _stops)
            Report.Figure(stop.Name, stop.DrawCalls, atMost: 30);

        Report.Heading("Allocated in an idle frame, with draw list and renderer");
        foreach (var stop in _stops.Where(stop => stop.IdleBytesPerFrame is not null))
            Report.Figure(stop.Name, stop.IdleBytesPerFrame!.Value, "B", atMost: 0);

        // The heavy battle begins with 200 units in one frame, which no level does.
        Report.Heading("The worst whole frame on first sight of each screen");
        foreach (var stop in _stops[..^1])
        {
            var name = $"{stop.Name} (usually {stop.Frames.Median:0.0} ms)";
            Report.Figure(name, stop.Frames.Percentile(100), "ms", StallMilliseconds);
        }

        Report.Heading("Frames that lack a sprite, which has yet to be rasterised");
        foreach (var stop in _stops)
            Report.Figure(stop.Name, stop.FramesWithGaps, atMost: 0);
        Report.Figure("scene changes, in what the load screen leaves in sight", _coveredFramesWithGaps, atMost: 0);

        Report.Heading("Scene changes: all frames behind the load screen, compilation included");
        foreach (var (index, (scene, milliseconds)) in _sceneChanges.Index())
        {
            // For changes to A, B and A again, FindIndex gives 0 for both visits to A, so index 0
            // is labelled first and index 2 second.
            var isFirst = _sceneChanges.FindIndex(change => change.Scene == scene) == index;
            Report.Figure($"to {scene}, {(isFirst ? "first" : "second")} time", milliseconds, "ms", atMost: 150);
        }

        Report.Heading("Memory in the window");
        Report.Figure("full collections in the heavy battle", _fullCollections, atMost: 0);
        using var process = Process.GetCurrentProcess();
        // The peak covers the life of this process, so it includes the heavy battle and every
        // screen before it.
        Report.Figure("resident at its peak", process.PeakWorkingSet64 / Megabyte, "MB", atMost: 350);
    }
}
