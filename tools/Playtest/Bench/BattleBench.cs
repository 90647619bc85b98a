/*
 * Plays the endless heavy battle at several crowd sizes and prints what a frame's update and draw
 * list cost. Each size gets a newly launched level, a warm-up whose timings are thrown away, and
 * then the timed frames. Only the usual size is held to targets and goes on to the figures for
 * collections and allocation; the others show how the cost grows.
 */
using Desktop;

namespace Playtesting;

/// <summary>The cost of a frame's update and draw list in the heavy battle, and how it grows with the crowd.</summary>
internal static class BattleBench
{
    public static void Run()
    {
        Report.Heading($"Update plus draw list: {HeavyBattle.Balls} balls, highest speed, 120 frames a second");
        Measure(HeavyBattle.UsualUnits, frames: 6000, hasTargets: true);
        foreach (var units in new[] { 50, 400, 800 })
            Measure(units, frames: 1000, hasTargets: false);
    }

    private static void Measure(int units, int frames, bool hasTargets)
    {
        using var game = Playtest.LaunchLevel(
            author: Housekeeping.KeepFullCollectionsOutOfLevels,
            options: new LaunchOptions { FrameTime = HeavyBattle.FrameTime });
        // Read before the battle is built, so a full collection during its set-up or warm-up also
        // counts against the target of none.
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        var battle = new HeavyBattle(game, units);
        var picture = new DrawList();
        // The sizes without targets warm up for only 1200 / 4 = 300 frames.
        Play(hasTargets ? HeavyBattle.WarmUpFrames : HeavyBattle.WarmUpFrames / 4);

        // Taken after the warm-up, so that the differences reported below cover the timed frames
        // alone.
        var (fallen, ballsUsedUp, bytes) = (battle.Fallen, battle.BallsUsedUp, GC.GetAllocatedBytesForCurrentThread());
        var timings = Play(frames);
        Report.Figure($"{units} units, median", timings.Median, "ms", hasTargets ? 2 : null);
        Report.Figure($"{units} units, 99th percentile", timings.Percentile(99), "ms", hasTargets ? 4 : null);
        if (!hasTargets)
            return;

        Report.Figure("full collections", GC.CollectionCount(GC.MaxGeneration) - fullCollections, atMost: 0);
        Report.Figure("allocated a frame", (GC.GetAllocatedBytesForCurrentThread() - bytes) / frames, "B");
        Report.Note($"in {frames} frames at speed x{Clock.Scale}, {battle.Fallen - fallen} units fell and "
            + $"{battle.BallsUsedUp - ballsUsedUp} balls were used up");

        Timings Play(int count)
        {
            var played = new Timings();
            // Created once for the whole loop, since a new delegate for each frame would add to
            // the bytes being counted.
            var frame = () =>
            {
                battle.Reinforce();
                game.Frames().Run.Draw(picture);
            };
            for (var i = 0; i < count; i++)
                played.Add(Timings.Of(frame));
            return played;
        }
    }
}
