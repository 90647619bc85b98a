using System.Collections.Concurrent;
using Content;
using Game;

namespace Playtesting;

/// <summary>Measures the balance: lets the bots play, on several threads, and prints what came of it.</summary>
internal static class CampaignCommand
{
    public const string Usage = "[seeds] [threads]  lets the bots play the campaign, and prints the balance";

    /// <summary>How far the careers go past the end of the list.</summary>
    private const int ExtraLevels = 6;

    public static void Run(string[] arguments)
    {
        var seeds = Enumerable.Range(1, int.Parse(arguments.ElementAtOrDefault(0) ?? "10")).ToList();
        var threads = arguments.Length > 1 ? int.Parse(arguments[1]) : Environment.ProcessorCount;
        var (levels, kinds, startCards) = ReadContent();

        var careers = PlayAll(seeds, seed => Career.Play(seed, levels + ExtraLevels));
        var firstTries = careers.SelectMany(career => career.Attempts.DistinctBy(attempt => attempt.LevelIndex))
            .Where(attempt => attempt.LevelIndex < levels).ToList();
        var random = PlayAll(firstTries.Index(), run =>
            run.Item.Standing.Play(run.Index, game => new RandomBot(game, run.Index)));

        // Losing takes the difficulty down to nothing, so that is where the idle bot has to fail.
        var idle = PlayAll(firstTries.Index(), run =>
            new Standing(run.Item.LevelIndex, 0, startCards).Play(run.Index, game => new IdleBot(game)));

        new CampaignReport(levels, careers, random, idle).Print();
        KindTrial.Print(PlayAll(KindTrial.Plan(kinds, seeds), trial => (trial, trial.Play())));

        List<TResult> PlayAll<T, TResult>(IEnumerable<T> jobs, Func<T, TResult> play) =>
        [
            .. Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering)
                .AsParallel().AsOrdered().WithDegreeOfParallelism(threads).Select(play),
        ];
    }

    private static (int Levels, Dictionary<ItemType, ItemTag> Kinds, Dictionary<ItemType, int> StartCards) ReadContent()
    {
        using var game = Playtest.LaunchLevel();
        var items = Settings.Items;
        return (
            game.Level.LevelsGlobalSettings.Levels.Count,
            items.ItemsByType.Keys.ToDictionary(kind => kind, items.GetItemTagByType),
            Standing.Of(game.Save).CardLevels);
    }
}
