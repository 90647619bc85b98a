namespace UnicodeData;

/// <summary>
/// The part that each code point plays in a conjunct, which a grapheme cluster keeps whole: a consonant, the virama
/// that links it to the next, or a mark that may stand between them. Data from version 15.1 on lists these parts; for
/// older data they are derived as that version defines them: the consonants and viramas of Bengali, Devanagari,
/// Gujarati, Malayalam, Oriya and Telugu by their Indic syllabic category, and as marks the zero width joiner and the
/// characters that extend a cluster and have a combining class other than zero, but for those viramas.
/// </summary>
internal static class ConjunctTable
{
    /// <summary>The parts in the order of the game's enumeration, none first.</summary>
    private static readonly string[] Parts = ["None", "Consonant", "Linker", "Extend"];

    private static readonly HashSet<string> Scripts =
        ["Bengali", "Devanagari", "Gujarati", "Malayalam", "Oriya", "Telugu"];

    public static void Write(string database, string path)
    {
        var listed = Path.Combine(database, "DerivedCoreProperties.txt");
        var (parts, source) = File.ReadLines(listed).Any(line => line.Contains("; InCB;", StringComparison.Ordinal))
            ? Listed(listed)
            : Derived(database);
        RunTable.Write(parts, path, source, "ConjunctTable",
            "Each code point's part in a conjunct, as the start of each run of code points of one part.",
            "part");
    }

    private static (byte[] Values, string Source) Listed(string path)
    {
        var parts = new byte[RunTable.CodePoints];
        foreach (var line in File.ReadLines(path).Where(line => line.Contains("; InCB;", StringComparison.Ordinal)))
        {
            var data = line.Split('#')[0];
            Fill(parts, RunTable.Split(data).Range, data.Split(';', StringSplitOptions.TrimEntries)[2]);
        }

        return (parts, "DerivedCoreProperties.txt");
    }

    private static (byte[] Values, string Source) Derived(string database)
    {
        var inScripts = new bool[RunTable.CodePoints];
        foreach (var (range, script) in RunTable.Read(Path.Combine(database, "Scripts.txt")))
            inScripts.AsSpan(range.First, range.Last - range.First + 1).Fill(Scripts.Contains(script));

        var combines = new bool[RunTable.CodePoints];
        foreach (var line in File.ReadLines(Path.Combine(database, "UnicodeData.txt")))
        {
            // Ranges of letters are listed by their ends, and none of them combines.
            var fields = line.Split(';');
            combines[RunTable.Hex(fields[0])] = fields[3] != "0";
        }

        var parts = new byte[RunTable.CodePoints];
        foreach (var (range, breaks) in RunTable.Read(Path.Combine(database, "auxiliary", "GraphemeBreakProperty.txt")))
        {
            for (var i = range.First; i <= range.Last; i++)
            {
                if (breaks == "ZWJ" || (breaks == "Extend" && combines[i]))
                    parts[i] = (byte)Array.IndexOf(Parts, "Extend");
            }
        }

        foreach (var (range, category) in RunTable.Read(Path.Combine(database, "IndicSyllabicCategory.txt")))
        {
            var part = category switch { "Consonant" => "Consonant", "Virama" => "Linker", _ => null };
            for (var i = range.First; i <= range.Last; i++)
            {
                if (part is not null && inScripts[i])
                    parts[i] = (byte)Array.IndexOf(Parts, part);
            }
        }

        return (parts,
            "Scripts.txt, UnicodeData.txt, auxiliary/GraphemeBreakProperty.txt and IndicSyllabicCategory.txt");
    }

    private static void Fill(byte[] parts, (int First, int Last) range, string name)
    {
        var value = Array.IndexOf(Parts, name);
        if (value < 0)
            throw new InvalidDataException($"unknown part of a conjunct {name}");
        parts.AsSpan(range.First, range.Last - range.First + 1).Fill((byte)value);
    }
}
