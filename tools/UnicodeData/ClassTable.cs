namespace UnicodeData;

/// <summary>Every code point's bidirectional class, written as the starts of runs of one class.</summary>
internal static class ClassTable
{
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
        var classes = new byte[RunTable.CodePoints];
        var lines = File.ReadAllLines(path);
        const string missing = "# @missing:";
        foreach (var line in lines.Where(l => l.StartsWith(missing, StringComparison.Ordinal)))
        {
            var (range, name) = RunTable.Split(line[missing.Length..]);
            Fill(classes, range, LongNames[name]);
        }

        foreach (var (range, name) in RunTable.Read(path))
            Fill(classes, range, name);

        return classes;
    }

    public static void Write(byte[] classes, string path) =>
        RunTable.Write(classes, path, "extracted/DerivedBidiClass.txt", "BidiClassTable",
            "Each code point's bidirectional class, as the start of each run of code points of one class.", "class");

    private static void Fill(byte[] classes, (int First, int Last) range, string name)
    {
        var value = Array.IndexOf(Names, name);
        if (value < 0)
            throw new InvalidDataException($"unknown bidirectional class {name}");
        classes.AsSpan(range.First, range.Last - range.First + 1).Fill((byte)value);
    }
}
