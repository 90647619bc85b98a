/*
 * Runs the bidirectional algorithm over two embedded Unicode case files and compares levels and
 * visual order with the expected ones. One file gives bare character classes under headers that
 * hold for many lines, the other gives whole texts with their results on the same line. Both tests
 * read through the same line reader and resolve, then reorder, through the same helper. Results
 * are compared as strings, since an expected level may be "x". Mismatches are gathered and
 * reported together at the end.
 */
using System.Globalization;
using System.Text;

namespace Tests;

/// <summary>
/// Unicode's own conformance cases, less those with explicit embeddings, overrides and isolates, which a name ignores.
/// Each file is one test, which names every line that fails.
/// </summary>
public sealed class BidiConformanceTests
{
    /// <summary>
    /// Sequences of classes, each under the paragraph directions that its bit set names: 1 for the first strong
    /// character's, 2 for left-to-right, 4 for right-to-left.
    /// </summary>
    [Fact]
    public void Sequences_of_classes_get_Unicodes_levels_and_order()
    {
        var (failures, cases) = (new List<string>(), 0);
        // These outlive a single line: a header sets the expectation for all the data lines after
        // it, until the next header of its kind.
        var (levels, order) = (Array.Empty<string>(), Array.Empty<string>());
        foreach (var (line, number) in Lines("BidiTest.txt"))
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
                levels = Fields(line["@Levels:".Length..]);
            else if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
                order = Fields(line["@Reorder:".Length..]);
            else
            {
                var parts = line.Split(';');
                var types = Fields(parts[0]).Select(Enum.Parse<BidiClass>).ToArray();
                var directions = int.Parse(parts[1], CultureInfo.InvariantCulture);
                // One line can stand for up to three cases. A bit set of 3, for example, runs with
                // the direction found from the text (null) and with level 0, but not with level 1.
                foreach (var (bit, paragraph) in new (int, byte?)[] { (1, null), (2, 0), (4, 1) })
                {
                    if ((directions & bit) == 0)
                        continue;
                    cases++;
                    // Only classes are known here, so no characters are passed and there are no
                    // brackets to pair.
                    var (gotLevels, gotOrder) = Run(types, default, paragraph);
                    if (!gotLevels.SequenceEqual(levels) || !gotOrder.SequenceEqual(order))
                        failures.Add(Failure(number, line, paragraph, levels, order, gotLevels, gotOrder));
                }
            }
        }

        Report(failures, cases);
    }

    /// <summary>
    /// Texts, whose classes come from the game's own table, under a paragraph direction: 0, 1, or 2 for auto.
    /// </summary>
    [Fact]
    public void Texts_get_Unicodes_levels_and_order()
    {
        var (failures, cases) = (new List<string>(), 0);
        foreach (var (line, number) in Lines("BidiCharacterTest.txt"))
        {
            // The fields are the code points in hexadecimal, the direction asked for, the
            // paragraph level that results, the levels and the order.
            var parts = line.Split(';');
            var characters = Fields(parts[0]).Select(c => new Rune(int.Parse(c, NumberStyles.HexNumber,
                CultureInfo.InvariantCulture))).ToArray();
            byte? paragraph = parts[1] == "2" ? null : byte.Parse(parts[1], CultureInfo.InvariantCulture);
            var (levels, order) = (Fields(parts[3]), Fields(parts[4]));
            cases++;
            var types = characters.Select(BidiClasses.Of).ToArray();
            var (gotLevels, gotOrder) = Run(types, characters, paragraph, out var level);
            // The paragraph level is checked too, which matters for direction 2, where the
            // algorithm has to find it.
            if (level.ToString(CultureInfo.InvariantCulture) != parts[2] || !gotLevels.SequenceEqual(levels)
                || !gotOrder.SequenceEqual(order))
                failures.Add(Failure(number, line, paragraph, levels, order, gotLevels, gotOrder));
        }

        Report(failures, cases);
    }

    private static (string[] Levels, string[] Order) Run(BidiClass[] types, Rune[]? characters, byte? paragraph) =>
        Run(types, characters, paragraph, out _);

    /// <summary>
    /// The levels, with "x" for the characters that the algorithm removes, and the order of the others.
    /// </summary>
    private static (string[] Levels, string[] Order) Run(BidiClass[] original, Rune[]? characters, byte? paragraph,
        out byte level)
    {
        // Resolving works on a copy, so that the removed characters can still be told by the
        // classes that came in.
        var types = original.ToArray();
        var (levels, order) = (new byte[types.Length], new int[types.Length]);
        level = Bidi.Resolve(types, levels, characters, paragraph);
        // Reordering reads the levels that resolving has just filled in, so the two calls must
        // keep this order.
        Bidi.Reorder(levels, order);
        // The comparison relies on the enum's order, with the explicit formatting classes from LRE
        // upwards. For R, BN, L in a right-to-left paragraph the levels read "1 x 2" and the order
        // "2 0": a removed character keeps its place among the levels but drops out of the order,
        // and the other indices are not renumbered.
        bool Removed(int i) => original[i] is BidiClass.BN or >= BidiClass.LRE;
        return (levels.Select((l, i) => Removed(i) ? "x" : l.ToString(CultureInfo.InvariantCulture)).ToArray(),
            order.Where(i => !Removed(i)).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray());
    }

    /// <summary>
    /// In each pair the result comes first and the expected value after "for".
    /// </summary>
    private static string Failure(int number, string line, byte? paragraph, string[] levels, string[] order,
        string[] gotLevels, string[] gotOrder) =>
        $"line {number}: {line}\n  paragraph {paragraph?.ToString(CultureInfo.InvariantCulture) ?? "auto"}: "
        + $"levels {string.Join(' ', gotLevels)} for {string.Join(' ', levels)}, "
        + $"order {string.Join(' ', gotOrder)} for {string.Join(' ', order)}";

    private static void Report(List<string> failures, int cases)
    {
        // Without this, a resource that is empty or cut short would pass, having no failures to
        // show.
        Assert.True(cases > 1000, $"only {cases} cases were read");
        Assert.True(failures.Count == 0,
            $"{failures.Count} of {cases} cases fail; the first of them:\n{string.Join('\n', failures.Take(20))}");
    }

    /// <summary>
    /// Dropping empty entries lets a header with nothing after its colon give an empty array, which
    /// equals the order of a case whose characters are all removed.
    /// </summary>
    private static string[] Fields(string text) =>
        text.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The lines are read lazily, so the stream stays open until the caller's loop ends. A resource
    /// that is not found gives null, on which the reader's constructor throws.
    /// </summary>
    private static IEnumerable<(string Line, int Number)> Lines(string name)
    {
        using var stream = typeof(BidiConformanceTests).Assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        var number = 0;
        while (reader.ReadLine() is { } line)
        {
            // Counted before comments and blank lines are skipped, so that a reported number
            // matches the line in the file.
            number++;
            if (line.Length > 0 && line[0] != '#')
                yield return (line, number);
        }
    }
}
