using System.Globalization;
using System.Text;

namespace UnicodeData;

/// <summary>A property of every code point, read from the database's ranges and written as runs of one value.</summary>
internal static class RunTable
{
    public const int CodePoints = 0x110000;

    /// <summary>The ranges of code points and their values, from the lines of a file that are not comments.</summary>
    public static IEnumerable<((int First, int Last) Range, string Value)> Read(string path) =>
        File.ReadLines(path).Where(line => line.Length > 0 && line[0] != '#').Select(line => Split(line.Split('#')[0]));

    public static ((int First, int Last) Range, string Value) Split(string line)
    {
        var fields = line.Split(';', StringSplitOptions.TrimEntries);
        var bounds = fields[0].Split("..");
        var first = Hex(bounds[0]);
        var last = bounds.Length > 1 ? Hex(bounds[1]) : first;
        return ((first, last), fields[1]);
    }

    public static int Hex(string value) => int.Parse(value, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>Writes a class of the game's that holds the first code point of each run, and its value.</summary>
    /// <param name="source">The files of the database that the values come from.</param>
    /// <param name="summary">What the class holds, for its summary.</param>
    /// <param name="value">What one value is, as in "runs of one class".</param>
    public static void Write(byte[] values, string path, string source, string name, string summary, string value)
    {
        var (starts, runs) = (new List<int>(), new List<byte>());
        for (var i = 0; i < CodePoints; i++)
        {
            if (i > 0 && values[i] == values[i - 1])
                continue;
            starts.Add(i);
            runs.Add(values[i]);
        }

        var file = new StringBuilder();
        file.AppendLine(Repository.Header("//", source));
        file.AppendLine($"// {starts.Count} runs of one {value} cover all the code points.");
        file.AppendLine($$"""

            namespace Engine.UI;

            /// <summary>{{summary}}</summary>
            internal static class {{name}}
            {
                /// <summary>The first code point of each run, in order.</summary>
                public static ReadOnlySpan<int> Starts =>
                [
            """);
        AppendRows(file, starts.Select(s => $"0x{s:X4},"));
        file.AppendLine($$"""
                ];

                /// <summary>The {{value}} of each run.</summary>
                public static ReadOnlySpan<byte> {{Plural(value)}} =>
                [
            """);
        AppendRows(file, runs.Select(r => $"{r},"));
        file.AppendLine("""
                ];
            }
            """);
        File.WriteAllText(path, file.ToString().ReplaceLineEndings("\n"));
    }

    private static string Plural(string value) =>
        char.ToUpperInvariant(value[0]) + value[1..] + (value.EndsWith('s') ? "es" : "s");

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
}
