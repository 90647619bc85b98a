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
    [InlineData("שלום ⓐⓑⓒ", "ⓐⓑⓒ שלום")]
    [InlineData("אב ％５", "％５ אב")]
    [InlineData("אבי (Sam) Cohen", "Cohen )Sam( אבי")]
    public void Mixed_writing_reads_as_people_write_it(string text, string fromTheLeft)
    {
        Assert.Equal(Reversed(fromTheLeft), FromTheLeft(text));
    }

    /// <summary>
    /// Embeddings, overrides and isolates take no part in a name, so that an override cannot turn another name's
    /// letters round: the other characters read as they would without them, and none of them parts a run of letters.
    /// </summary>
    [Theory]
    [InlineData("\u202EnimdA")]
    [InlineData("Anna\u202E 42\u202C")]
    [InlineData("\u202Bone two\u202C")]
    [InlineData("\u202Aשלום עולם\u202C")]
    [InlineData("\u202Dשלום\u202C")]
    [InlineData("abc \u2067שלום 12\u2069 def")]
    [InlineData("\u2068محمد\u2069 2024")]
    [InlineData("\u2066אבי\u2069")]
    public void Explicit_formatting_changes_nothing_in_a_name(string text)
    {
        var plain = new string(text.Where(c => !IsFormatting(c)).ToArray());
        var (levels, fromTheLeft) = Resolved(text);
        var (plainLevels, plainFromTheLeft) = Resolved(plain);

        Assert.Equal(plainFromTheLeft, new string(fromTheLeft.Where(c => !IsFormatting(c)).ToArray()));
        Assert.Equal(plainLevels, levels.Where((_, i) => !IsFormatting(text[i])));
        for (var i = 1; i < text.Length; i++)
        {
            if (IsFormatting(text[i]))
                Assert.True(levels[i] == levels[i - 1] || (i + 1 < text.Length && levels[i] == levels[i + 1]));
        }
    }

    /// <summary>
    /// Unicode's classes where a guess from the general category and the blocks goes wrong, and its defaults.
    /// </summary>
    [Theory]
    [InlineData(0x24D0, "L")] // a circled letter
    [InlineData(0xFF03, "ET")] // full-width signs
    [InlineData(0xFF05, "ET")]
    [InlineData(0x060B, "AL")]
    [InlineData(0xFD3E, "ON")] // ornate parentheses, which do not pair
    [InlineData(0xFD3F, "ON")]
    [InlineData(0x000C, "WS")] // form feed
    [InlineData(0x2028, "WS")] // line separator
    [InlineData(0x2029, "B")]
    [InlineData(0x00AD, "BN")]
    [InlineData(0x202E, "RLO")]
    [InlineData(0x2068, "FSI")]
    [InlineData(0x05FF, "R")] // unassigned, in the blocks of scripts written from the right
    [InlineData(0x07BF, "AL")]
    [InlineData(0x1EF00, "R")]
    [InlineData(0x20C1, "ET")] // unassigned, among the currency signs
    [InlineData(0xFFFF, "BN")] // noncharacters and unassigned ignorables
    [InlineData(0x10FFFF, "BN")]
    [InlineData(0xE0080, "BN")]
    [InlineData(0x10FFFD, "L")]
    [InlineData(0x1F600, "ON")]
    [InlineData(0x0661, "AN")]
    [InlineData(0x06F1, "EN")]
    public void A_character_has_Unicodes_class(int character, string type)
    {
        Assert.Equal(Enum.Parse<BidiClass>(type), BidiClasses.Of(new Rune(character)));
    }

    private static string FromTheLeft(string text) => Resolved(text).FromTheLeft;

    /// <summary>The levels of a text of one paragraph, and its characters in order from the left.</summary>
    private static (byte[] Levels, string FromTheLeft) Resolved(string text)
    {
        var characters = text.EnumerateRunes().ToArray();
        var types = characters.Select(BidiClasses.Of).ToArray();
        var (levels, order) = (new byte[characters.Length], new int[characters.Length]);

        Bidi.Resolve(types, levels, characters);
        Bidi.Reorder(levels, order);

        return (levels, string.Concat(order.Select(i => characters[i].ToString())));
    }

    private static bool IsFormatting(char character) => BidiClasses.Of(new Rune(character)) >= BidiClass.LRE;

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
