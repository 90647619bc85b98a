/*
 * Turns the attempts of the three bots into a console table and a list of verdicts. Print groups
 * the sensible bot's attempts by level for the rows, then walks two lazy iterators, which work out
 * each aim just before its verdict is printed. Both parts draw on the same flattened list of
 * attempts and on the small averaging helpers. Level indexes count from zero here and from one in
 * the printed text.
 */
namespace Playtesting;

/// <summary>A row for each level, and a verdict on each aim of the balance.</summary>
/// <param name="levels">The length of the campaign; the careers go further.</param>
/// <param name="careers">The sensible bot's.</param>
/// <param name="random">The random bot's attempts, on the terms of the sensible bot's first ones.</param>
/// <param name="idle">The idle bot's attempts.</param>
internal sealed class CampaignReport(int levels, List<Career> careers, List<Attempt> random, List<Attempt> idle)
{
    private const int EasyLevels = 3;
    private const int EarlyLevels = 10;

    private readonly List<Attempt> _attempts = [.. careers.SelectMany(career => career.Attempts)];

    public void Print()
    {
        // The column widths here match the format widths in PrintRow, so change them together.
        Console.WriteLine($"""
            The sensible bot over {careers.Count} seeds. From the duration on, the figures are those of its wins.
            level  attempts   won  difficulty  duration  lowest wall  summons  units  balls | random bot  idle bot
                   mean max                              mean  worst            peak   peak |        won       won
            """);
        foreach (var level in _attempts.GroupBy(attempt => attempt.LevelIndex).OrderBy(level => level.Key))
            PrintRow(level.Key, [.. level]);

        Console.WriteLine();
        foreach (var (holds, text) in WinningAims().Concat(PacingAims()))
            PrintVerdict(holds, text);
    }

    public static void PrintVerdict(bool holds, string aim) =>
        Console.WriteLine($"{(holds ? "ok" : "MISSED"),-7}{aim}");

    private static float Share<T>(IEnumerable<T> all, Func<T, bool> counts) => Mean(all, one => counts(one) ? 1 : 0);

    /// <summary>
    /// An empty sequence gives 0 instead of throwing, so a level without a win shows a duration of
    /// 0:00.
    /// </summary>
    private static float Mean<T>(IEnumerable<T> all, Func<T, float> value) =>
        all.Select(value).DefaultIfEmpty().Average();

    private static float Won(IEnumerable<Attempt> attempts) => Share(attempts, attempt => attempt.IsWon);

    /// <summary>
    /// Drops the fraction rather than rounding: 119.9 seconds print as 1:59.
    /// </summary>
    private static string Time(float seconds) => $"{TimeSpan.FromSeconds(seconds):m\\:ss}";

    private void PrintRow(int index, List<Attempt> attempts)
    {
        // Careers that never reached the level are left out, so counts of 1, 3 and 0 give a mean
        // of 2.0 and a maximum of 3.
        var tries = careers.Select(career => career.Attempts.Count(attempts.Contains))
            .Where(count => count > 0).ToList();
        var wins = attempts.FindAll(attempt => attempt.IsWon);
        // The rivals replay only first tries within the campaign, so they have no figures past its
        // end.
        var rivals = index < levels ? $"{WonAt(random),11:0%} {WonAt(idle),9:0%}" : " past the end";
        // The cast to a nullable float lets Min return null for a level without wins, which prints
        // as blanks. Summons are those on the field as the last battle began.
        Console.WriteLine(
            $"{index + 1,5} {tries.Average(),5:0.0} {tries.Max(),3} {Won(attempts),5:0%} "
            + $"{Mean(attempts, attempt => attempt.Standing.DifficultyIndex),11:0} "
            + $"{Time(Mean(wins, win => win.Seconds)),9} "
            + $"{Mean(wins, win => win.LowestWall),5:0%} {wins.Min(win => (float?)win.LowestWall),6:0%} "
            + $"{Mean(wins, win => win.Battles[^1].Summons),8:0} "
            + $"{Mean(wins, win => win.Battles.Max(battle => battle.MostUnits)),6:0} "
            + $"{Mean(wins, win => win.Battles.Max(battle => battle.MostBalls)),6:0} |{rivals}");

        float WonAt(List<Attempt> rival) => Won(rival.Where(attempt => attempt.LevelIndex == index));
    }

    private IEnumerable<(bool Holds, string Text)> WinningAims()
    {
        // Takes the worst of the levels, so that two easy ones cannot hide a hard one.
        var easy = Enumerable.Range(0, EasyLevels).Min(index => Won(Between(_attempts, index, index + 1)));
        yield return (easy >= 0.9f,
            $"Each of the first three levels is won at least 9 times in 10: {easy:0%} at worst");

        // Pools the attempts, so a level that took many tries weighs more than one won at once.
        var rest = Won(Between(_attempts, EasyLevels, levels));
        yield return (rest is >= 0.55f and <= 0.85f, $"55 to 85% of the attempts at the rest are won: {rest:0%}");

        var through = careers.Count(career => career.LevelsWon >= levels);
        yield return (through == careers.Count, $"It gets through the campaign: {through} of {careers.Count} times");

        var beyond = Won(Between(_attempts, levels, int.MaxValue));
        yield return (beyond >= 0.5f, $"The levels past the end stay playable: {beyond:0%} won");

        var idleWon = Won(Between(idle, 2, levels));
        // The extra decimal keeps a rare win visible: 1 in 250 shows as 0.4%, not 0%.
        yield return (idleWon == 0,
            $"The idle bot loses from the third level on, even at difficulty 0: {idleWon:0.#%} won");

        // Only first tries count, because the random bot started from exactly those standings. If
        // the sensible bot wins 60%, the random bot must stay below 40%.
        var firstTries = careers.SelectMany(career => career.Attempts.DistinctBy(attempt => attempt.LevelIndex));
        var sensible = Won(Between(firstTries, EasyLevels, levels));
        var careless = Won(Between(random, EasyLevels, levels));
        yield return (careless < sensible * 2 / 3,
            $"The random bot does clearly worse on the same terms: {careless:0%} won against {sensible:0%}");
    }

    private IEnumerable<(bool Holds, string Text)> PacingAims()
    {
        var durations = _attempts.Where(attempt => attempt.IsWon).GroupBy(win => win.LevelIndex)
            .Select(level => Mean(level, win => win.Seconds)).ToList();
        yield return (durations.TrueForAll(seconds => seconds is >= 120 and <= 300),
            $"A level lasts two to five minutes: {Time(durations.Min())} to {Time(durations.Max())}");

        var battles = _attempts.Concat(random).Concat(idle).SelectMany(attempt => attempt.Battles).ToList();
        var longest = battles.Max(battle => battle.Seconds);
        yield return (longest < 300, $"No battle drags on: the longest of {battles.Count} took {Time(longest)}");

        // Dividing the sums weighs battles by length: 10 quiet seconds of 100 and 10 of 20 make
        // 17%, not 30%.
        var quiet = battles.Sum(battle => battle.QuietSeconds) / battles.Sum(battle => battle.Seconds);
        yield return (quiet < 0.2f, $"There is little waiting: no enemy is in sight for {quiet:0%} of the battle time");

        var front = Mean(_attempts.SelectMany(attempt => attempt.Battles), battle => battle.FrontDistance);
        yield return (front is > 2 and < 6,
            $"Fights take place in full view: the front is {front:0.0} cells from the wall");

        // Careers put the same Attempt objects in both of their lists, so a lookup in this set
        // finds them.
        var rewarding = careers.SelectMany(career => career.Rewarding).ToHashSet();
        var early = Share(Between(_attempts, 0, EarlyLevels).Where(attempt => attempt.IsWon), rewarding.Contains);
        yield return (early > 0.5f, $"A card level-up is on offer after most early wins: {early:0%} of those up to "
            + $"level {EarlyLevels}, and after {Share(_attempts, rewarding.Contains):0%} of all games");

        var promotions = Mean(careers, career => career.Promotions);
        yield return (promotions >= 2, $"Leagues can be climbed: {promotions:0.0} promotions at eight games a day");
    }

    /// <summary>
    /// The end index is excluded, so 0 and 1 select the first level alone.
    /// </summary>
    private static IEnumerable<Attempt> Between(IEnumerable<Attempt> attempts, int firstIndex, int endIndex) =>
        attempts.Where(attempt => attempt.LevelIndex >= firstIndex && attempt.LevelIndex < endIndex);
}
