/*
 * Generates C# source with two parallel tables, one of bracket characters and one of their pairs.
 * Write takes single-character canonical equivalents from UnicodeData.txt by way of Canonical,
 * reads the brackets from BidiBrackets.txt, sorts them and writes the text. Entry n of one table
 * belongs to entry n of the other, so both loops must walk the same sorted list.
 */
using System.Globalization;
using System.Text;

namespace UnicodeData;

/// <summary>
/// The paired brackets, each with the opening bracket of its pair, taken to its canonical equivalent so that the two
/// forms of an angle bracket pair with each other.
/// </summary>
internal static class BracketTable
{
    public static void Write(string database, string path)
    {
        var canonical = Canonical(Path.Combine(database, "UnicodeData.txt"));
        var brackets = new List<(int Character, int Pair)>();
        foreach (var line in File.ReadAllLines(Path.Combine(database, "BidiBrackets.txt")))
        {
            if (line.Length == 0 || line[0] == '#')
                continue;

            var fields = line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries);
            var (character, paired) = (Hex(fields[0]), Hex(fields[1]));
            // The sign tells the two kinds apart: 0028 yields 0x0028, and its closer 0029 yields
            // -0x0028. The closer 232A has the opener 2329, whose canonical form is 3008, so it
            // yields -0x3008.
            var opener = fields[2] == "o" ? character : paired;
            var pair = canonical.GetValueOrDefault(opener, opener);
            brackets.Add((character, fields[2] == "o" ? pair : -pair));
        }

        // Tuples compare by their first item, so this orders by character, as the generated
        // summary promises.
        brackets.Sort();
        var file = new StringBuilder();
        file.AppendLine(Repository.Header("//", "BidiBrackets.txt and UnicodeData.txt"));
        file.AppendLine("""

            namespace Engine.UI;

            /// <summary>The characters that pair as brackets, in order, for the bidirectional algorithm.</summary>
            internal static class BidiBracketTable
            {
                public static ReadOnlySpan<int> Characters =>
                [
            """);
        foreach (var chunk in brackets.Chunk(10))
            file.AppendLine("        " + string.Join(" ", chunk.Select(b => $"0x{b.Character:X4},")));
        file.AppendLine("""
                ];

                /// <summary>
                /// For each character, the opening bracket of its pair in its canonical form: as it is for an opening
                /// bracket, negated for a closing one.
                /// </summary>
                public static ReadOnlySpan<int> Pairs =>
                [
            """);
        foreach (var chunk in brackets.Chunk(10))
        {
            // X4 would print a negative number in two's complement, FFFFFFD8 for -0x28, so the
            // sign is written separately.
            var pairs = chunk.Select(b => $"{(b.Pair < 0 ? "-" : "")}0x{Math.Abs(b.Pair):X4},");
            file.AppendLine("        " + string.Join(" ", pairs));
        }
        file.AppendLine("""
                ];
            }
            """);
        File.WriteAllText(path, file.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>The characters whose canonical decomposition is one other character.</summary>
    private static Dictionary<int, int> Canonical(string path)
    {
        var singletons = new Dictionary<int, int>();
        foreach (var line in File.ReadLines(path))
        {
            var fields = line.Split(';');
            // Field 5 holds the decomposition. A leading '<' marks a compatibility mapping and a
            // space means several characters, so both are passed over.
            if (fields[5].Length > 0 && fields[5][0] != '<' && !fields[5].Contains(' '))
                singletons[Hex(fields[0])] = Hex(fields[5]);
        }

        return singletons;
    }

    private static int Hex(string value) => int.Parse(value, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
