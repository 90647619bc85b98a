using System.Globalization;
using System.Text;

namespace UnicodeData;

/// <summary>
/// The lines of Unicode's conformance files that the game's algorithm is meant to pass: none with explicit embeddings,
/// overrides or isolates, which a name ignores. Both files are thinned where they are longest, so that the fixtures
/// stay small. Of BidiTest.txt it keeps every sequence of up to three classes and every longer case, but of the
/// sequences of four classes only the first of each result, those in which the weak rules step over a boundary neutral,
/// and about one in twelve of the others. Of BidiCharacterTest.txt
/// it keeps every case before the permutations of brackets and those with up to one letter or neutral around the
/// brackets; of those with two it keeps one sequence in eight, and of the longer ones one in 128.
/// </summary>
internal static class ConformanceSubset
{
    private static readonly HashSet<string> Explicit = ["LRE", "LRO", "RLE", "RLO", "PDF", "LRI", "RLI", "FSI", "PDI"];

    public static void WriteClassTests(string source, string path)
    {
        var lines = File.ReadAllLines(source);
        var file = new StringBuilder();
        AppendHeader(file, lines, "BidiTest.txt");
        var (levels, reorder, written, inGroup) = ("", "", (levels: "", reorder: ""), 0);
        foreach (var line in lines)
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
                (levels, inGroup) = (line, 0);
            else if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
                (reorder, inGroup) = (line, 0);
            if (line.Length == 0 || line[0] is '#' or '@')
                continue;

            var sequence = line.Split(';')[0];
            var classes = sequence.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (classes.Any(Explicit.Contains))
                continue;
            if (classes.Length == 4 && inGroup++ > 0 && !StepsOverIgnorable(classes) && !Sampled(sequence, 12))
                continue;

            if (written.levels != levels)
                file.AppendLine(levels.TrimEnd());
            if (written != (levels, reorder))
                file.AppendLine(reorder.TrimEnd());
            written = (levels, reorder);
            file.AppendLine(line.TrimEnd());
        }

        File.WriteAllText(path, file.ToString().ReplaceLineEndings("\n"));
    }

    public static void WriteCharacterTests(string source, string path)
    {
        var lines = File.ReadAllLines(source);
        var file = new StringBuilder();
        AppendHeader(file, lines, "BidiCharacterTest.txt");
        var (permutations, around) = (false, 0);
        foreach (var line in lines)
        {
            if (line.StartsWith("# Permutations", StringComparison.Ordinal))
                permutations = true;
            if (permutations && line.StartsWith("# ", StringComparison.Ordinal))
                around = line.Contains(" and ") ? line.Split(" and ")[0].Count(c => c == ',') + 1 : 0;
            if (line.Length == 0 || line[0] == '#')
                continue;

            var sequence = line.Split(';')[0];
            var characters = sequence.Split(' ').Select(c => int.Parse(c, NumberStyles.HexNumber,
                CultureInfo.InvariantCulture));
            if (characters.Any(c => c is >= 0x202A and <= 0x202E or >= 0x2066 and <= 0x2069))
                continue;
            if (permutations && around > 1 && !Sampled(sequence, around == 2 ? 8u : 128u))
                continue;
            file.AppendLine(line.TrimEnd());
        }

        File.WriteAllText(path, file.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Whether a boundary neutral stands among numbers and the separators, terminators or marks that join them, where
    /// the weak rules must step over it.
    /// </summary>
    private static bool StepsOverIgnorable(string[] classes) => classes.Contains("BN")
        && classes.Any(c => c is "ES" or "CS" or "ET" or "NSM") && classes.Any(c => c is "EN" or "AN");

    /// <summary>
    /// Whether a sequence is one of those kept, about one in so many: chosen by a hash of its text, so that the choice
    /// has no stride that could skip one class in one place, and keeps a sequence's lines for every paragraph direction
    /// together.
    /// </summary>
    private static bool Sampled(string sequence, uint oneIn)
    {
        var hash = 2166136261;
        foreach (var character in sequence)
            hash = (hash ^ character) * 16777619;
        return hash % oneIn == 0;
    }

    /// <summary>Unicode's own lines at the top of the file, and what this subset leaves out.</summary>
    private static void AppendHeader(StringBuilder file, string[] lines, string name)
    {
        foreach (var line in lines.TakeWhile(l => l.StartsWith('#')).Take(5))
            file.AppendLine(line.TrimEnd());
        file.AppendLine($"""
            #
            # A subset of {name}, modified by tools/UnicodeData, whose summary of ConformanceSubset says which lines it
            # keeps. To make it again: dotnet run --project tools/UnicodeData -- UNICODE-DATA-FOLDER
            # The format is that of the whole file, whose header describes it.

            """);
    }
}
