using System.Globalization;
using System.Text;

namespace UnicodeData;

/// <summary>Every code point's bidirectional class, written as the starts of runs of one class.</summary>
internal static class ClassTable
{
    private const int CodePoints = 0x110000;

    /// <summary>The names of the classes in the order of the game's enumeration.</summary>
    private static readonly string[] Names =
    [
        "L", "R", "AL", "EN", "ES", "ET", "AN", "CS", "NSM", "BN", "B", "S", "WS", "ON",
        "LRE", "LRO", "RLE", "RLO", "PDF", "LRI", "RLI", "FSI", "PDI",
    ];

    private static readonly Dictionary<string, string> LongNames = new()
    {
        ["Left_To_Right"] = "L",
        ["Right_To_Left"] = "R",
        ["Arabic_Letter"] = "AL",
        ["European_Terminator"] = "ET",
        ["Boundary_Neutral"] = "BN",
    };

    /// <summary>
    /// The classes, with the defaults of the unlisted code points first: the file's own "@missing" lines, the general
    /// one before the blocks of the scripts written from the right.
    /// </summary>
    public static byte[] Read(string path)
    {
        var classes = new byte[CodePoints];
        var lines = File.ReadAllLines(path);
        const string missing = "# @missing:";
        foreach (var line in lines.Where(l => l.StartsWith(missing, StringComparison.Ordinal)))
        {
            var (range, name) = Split(line[missing.Length..]);
            Fill(classes, range, LongNames[name]);
        }

        foreach (var line in lines.Where(l => l.Length > 0 && l[0] != '#'))
        {
            var (range, name) = Split(line.Split('#')[0]);
            Fill(classes, range, name);
        }

        return classes;
    }

    public static void Write(byte[] classes, string path)
    {
        var (starts, runs) = (new List<int>(), new List<byte>());
        for (var i = 0; i < CodePoints; i++)
        {
            if (i > 0 && classes[i] == classes[i - 1])
                continue;
            starts.Add(i);
            runs.Add(classes[i]);
        }

        var file = new StringBuilder();
        file.AppendLine(Repository.Header("//", "extracted/DerivedBidiClass.txt"));
        file.AppendLine($"// {starts.Count} runs of one class cover all the code points.");
        file.AppendLine("""

            namespace Engine.UI;

            /// <summary>
            /// Each code point's bidirectional class, as the start of each run of code points of one class.
            /// </summary>
            internal static class BidiClassTable
            {
                /// <summary>The first code point of each run, in order.</summary>
                public static ReadOnlySpan<int> Starts =>
                [
            """);
        AppendRows(file, starts.Select(s => $"0x{s:X4},"));
        file.AppendLine("""
                ];

                /// <summary>The class of each run.</summary>
                public static ReadOnlySpan<byte> Classes =>
                [
            """);
        AppendRows(file, runs.Select(r => $"{r},"));
        file.AppendLine("""
                ];
            }
            """);
        File.WriteAllText(path, file.ToString().ReplaceLineEndings("\n"));
    }

    private static void AppendRows(StringBuilder file, IEnumerable<string> items)
    {
        var row = new StringBuilder();
        foreach (var item in items)
        {
            if (row.Length + item.Length + 1 > 112)
            {
                file.AppendLine("        " + row.ToString().TrimEnd());
                row.Clear();
            }

            row.Append(item).Append(' ');
        }

        if (row.Length > 0)
            file.AppendLine("        " + row.ToString().TrimEnd());
    }

    private static ((int First, int Last) Range, string Name) Split(string line)
    {
        var fields = line.Split(';', StringSplitOptions.TrimEntries);
        var bounds = fields[0].Split("..");
        var first = int.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var last = bounds.Length > 1
            ? int.Parse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
            : first;
        return ((first, last), fields[1]);
    }

    private static void Fill(byte[] classes, (int First, int Last) range, string name)
    {
        var value = Array.IndexOf(Names, name);
        if (value < 0)
            throw new InvalidDataException($"unknown bidirectional class {name}");
        classes.AsSpan(range.First, range.Last - range.First + 1).Fill((byte)value);
    }
}
