using Game.Core;

namespace Playtesting;

/// <summary>
/// What a save costs the frame in which the player's progress is committed, on the main thread, with the record of a
/// player well into the game: its capture, its draft on the disk and the replacement of the file.
/// </summary>
internal static class SaveBench
{
    private const int Count = 200;

    public static void Run()
    {
        using var game = Playtest.Launch(Veteran).PastTheNews();
        var (frames, savingFrames) = (new Timings(), new Timings());
        var allocated = 0L;
        for (var i = 0; i < Count; i++)
        {
            frames.Add(Timings.Of(() => game.Frames()));
            SaveSystem.Instance.Commit();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            savingFrames.Add(Timings.Of(() => game.Frames()));
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        Report.Heading("A save during play, on the main thread, of a veteran's record");
        Report.Figure($"a frame that saves, median of {Count}", savingFrames.Median, "ms", atMost: 4);
        Report.Figure("a frame that saves, 95th percentile", savingFrames.Percentile(95), "ms", atMost: 6);
        Report.Figure("a frame that saves, the slowest", savingFrames.Percentile(100), "ms");
        Report.Figure("a frame of the same menu that does not, median", frames.Median, "ms");
        Report.Figure("allocated by a frame that saves", allocated / Count / 1024.0, "KiB");
        Report.Note($"the file holds {new FileInfo(game.SavePath).Length / 1024.0:0.#} KiB; the slowest frames are "
            + "mostly those in which the young objects are collected, which any allocation may start");
        if (game.Errors.Any())
            throw new PlaytestException("A save failed.");
    }

    private static void Veteran(SaveData save)
    {
        Saves.PastTheTutorials(save);
        Saves.OwnsEveryCard(save);
        foreach (var card in save.Cards.Values)
            (card.Level, card.PartsAmount) = (3, 40);
        (save.LevelIndex, save.DifficultyIndex, save.AnalyticsData.GamesPlayedCount) = (300, 400, 450);
    }
}
