using System.Text;

namespace Tests;

public sealed class BidiTests
{
    /// <summary>Each text, and its words from the left as a reader sees them.</summary>
    [Theory]
    [InlineData("Anna 42", "Anna 42")]
    [InlineData("שלום", "שלום")]
    [InlineData("שלום Cohen", "Cohen שלום")]
    [InlineData("Cohen שלום", "Cohen שלום")]
    [InlineData("محمد 2024", "2024 محمد")]
    [InlineData("אב 12.5% גד", "גד 12.5% אב")]
    [InlineData("علي ١٢٣", "١٢٣ علي")]
    [InlineData("Sam (אבי)!", "Sam (אבי)!")]
    [InlineData("אבי (Sam)!", "!)Sam( אבי")]
    [InlineData("مِحَمد", "مِحَمد")]
    public void Mixed_writing_reads_as_people_write_it(string text, string fromTheLeft)
    {
        var characters = text.EnumerateRunes().ToArray();
        var types = characters.Select(BidiClasses.Of).ToArray();
        var (levels, order) = (new byte[characters.Length], new int[characters.Length]);

        Bidi.Resolve(types, levels);
        Bidi.Reorder(levels, order);

        Assert.Equal(Reversed(fromTheLeft), string.Concat(order.Select(i => characters[i].ToString())));
    }

    /// <summary>
    /// Turns round each right-to-left word of an expectation, which is written in the text's own order so that it can
    /// be read, into its characters from the left.
    /// </summary>
    private static string Reversed(string words)
    {
        var result = new StringBuilder();
        var runes = words.EnumerateRunes().ToList();
        for (var i = 0; i < runes.Count;)
        {
            var end = i;
            while (end < runes.Count && IsRightToLeftWord(runes[end]))
                end++;
            if (end == i)
                end++;
            else
                runes.Reverse(i, end - i);
            foreach (var rune in runes[i..end])
                result.Append(rune.ToString());
            i = end;
        }

        return result.ToString();
    }

    private static bool IsRightToLeftWord(Rune rune) => rune.Value >= 0x0590
        && BidiClasses.Of(rune) is BidiClass.R or BidiClass.AL or BidiClass.NSM;
}
