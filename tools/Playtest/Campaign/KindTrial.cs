using Game;

namespace Playtesting;

/// <summary>
/// A level that the sensible bot plays with the start cards and one kind more. A kind of the economy or a gun takes the
/// place of the start card of its tag. So all that differs between the trials of a level is the kind.
/// </summary>
internal sealed record KindTrial(ItemType Kind, ItemTag Tag, int LevelIndex, int Seed)
{
    private const int CardLevel = 3;

    /// <summary>Hard enough for a weak kind to show.</summary>
    private const int DifficultyIndex = 20;

    /// <summary>Levels that ask for different things, by their index.</summary>
    private static readonly Dictionary<int, string> Levels =
        new() { [8] = "ranged", [12] = "elites", [16] = "runners" };

    public static IEnumerable<KindTrial> Plan(Dictionary<ItemType, ItemTag> kinds, List<int> seeds) =>
        from kind in kinds
        from level in Levels.Keys
        from seed in seeds
        select new KindTrial(kind.Key, kind.Value, level, seed);

    public static void Print(List<(KindTrial Trial, bool IsWon)> results)
    {
        var wins = results.GroupBy(result => result.Trial.Kind).ToDictionary(
            kind => kind.Key,
            kind => kind.GroupBy(result => result.Trial.LevelIndex)
                .Select(level => level.Average(result => result.IsWon ? 1.0 : 0)).ToList());

        Console.WriteLine($"\nWins with one kind, at card level {CardLevel} and difficulty {DifficultyIndex}:");
        PrintRow("", [.. Levels.Values, "all"]);
        foreach (var (kind, shares) in wins)
            PrintRow($"{kind}", shares.Append(shares.Average()).Select(share => $"{share:0%}"));
        Console.WriteLine();

        var mean = wins.Values.Average(shares => shares.Average());
        var (least, weakest) = wins.Min(kind => (kind.Value.Average(), kind.Key));
        CampaignReport.PrintVerdict(
            least >= mean * 2 / 3, $"No kind is useless: the weakest, {weakest}, wins {least:0%} (mean {mean:0%})");
        CampaignReport.PrintVerdict(!wins.Keys.Any(IsAlwaysBest), "No kind is the best against all three");

        bool IsAlwaysBest(ItemType kind) => wins.Where(other => other.Key != kind)
            .All(other => wins[kind].Zip(other.Value).All(shares => shares.First > shares.Second));

        static void PrintRow(string name, IEnumerable<string> cells) =>
            Console.WriteLine($"{name,-16}{string.Concat(cells.Select(cell => $"{cell,9}"))}");
    }

    /// <summary>Whether the bot wins.</summary>
    public bool Play()
    {
        ItemType[] kinds =
        [
            ItemType.Barracks,
            Tag == ItemTag.EconomicBumper ? Kind : ItemType.AppleTree,
            Tag == ItemTag.Gun ? Kind : ItemType.Cannon,
            Kind,
        ];
        var cards = kinds.Distinct().ToDictionary(kind => kind, _ => CardLevel);
        return new Standing(LevelIndex, DifficultyIndex, cards).Play(Seed, game => new SensibleBot(game)).IsWon;
    }
}
