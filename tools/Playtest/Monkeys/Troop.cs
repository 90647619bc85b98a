using System.Collections.Concurrent;

namespace Playtesting;

/// <summary>Sends many monkeys out at once, each with its own seed.</summary>
public static class Troop
{
    private const int Seeds = 100, FramesPerSeed = 10_000, Threads = 3;

    /// <summary>With no arguments a million frames and then the killed saves; with one, just that seed.</summary>
    public static void Release(string[] arguments)
    {
        var first = int.Parse(arguments.FirstOrDefault("1"));
        var count = arguments is [] ? Seeds : int.Parse(arguments.ElementAtOrDefault(1) ?? "1");
        var (tally, failures) = (new Tally(), new ConcurrentQueue<string>());

        var seeds = Partitioner.Create(Enumerable.Range(first, count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Threads }, seed =>
        {
            try
            {
                new Outing(seed, tally).Play(FramesPerSeed);
            }
            catch (PlaytestException failure)
            {
                failures.Enqueue($"{seed}");
                Console.Error.WriteLine(failure.Message);
            }
        });

        Console.WriteLine(tally);
        if (!failures.IsEmpty)
            throw new PlaytestException($"These seeds failed: {string.Join(", ", failures)}.");

        Console.WriteLine($"Seeds {first} to {first + count - 1}: no fault.");
        if (arguments is [])
            KilledSaves.Check([]);
    }
}
