/*
 * Puts texts into labels and reads back from the draw list what became of them: the names of the
 * glyph sprites, their colours, scales and places. A filled glyph's sprite has a name that begins
 * with "glyph", which tells it from an outline; ShownText and Fills rest on that. Both draw anew
 * at each call and no frame is run, so a changed text must show at once. The fonts are shared by
 * all cases, while the run and the box are new for each.
 */
namespace Tests;

public sealed class LabelTests : IDisposable
{
    /// <summary>The game's typeface with no other to fall back on, as on a system without fonts.</summary>
    private static readonly Font Alone = Font.WithFallbacks();

    /// <summary>
    /// The game's typeface with small fonts of the tests' own for Arabic and Hebrew, Chinese and emoji.
    /// </summary>
    private static readonly Font WithOthers = Font.WithFallbacks(
        TestFont("DejaVuSans-Bold-subset.ttf"), TestFont("WenQuanYiMicroHei-subset.ttf"),
        TestFont("NotoColorEmoji-subset.ttf"));

    private readonly TestRun _run = new();
    private readonly UIRect _box = Stage.Canvas().Box(300, 70);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Unsound tags stay as text, and blanks and control characters draw nothing. A character
    /// without a glyph becomes one question mark, and so does a whole joined emoji: the family, the
    /// thumb with its skin tone and the Armenian letter make three.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b</color><size=80>c</size>", true, "abc")]
    [InlineData("<size=80>c</size>", false, "<size=80>c</size>")]
    [InlineData("1<2 <size=x></color><>", true, "1<2<size=x></color><>")]
    [InlineData("Я日😀\u0007", true, "Я??")]
    [InlineData("👨\u200D👩\u200D👧👍🏽 Ա", true, "???")]
    public void Tags_are_followed_only_where_they_are_allowed_and_sound(string text, bool richText, string shown)
    {
        _box.Add(new Label { Text = text, RichText = richText, Font = Alone });

        Assert.Equal(shown, ShownText());
    }

    [Fact]
    public void All_outlines_lie_under_all_fills_and_a_tag_styles_only_what_it_encloses()
    {
        _box.Add(new Label { Text = "o<color=#ff0000><size=200%>o</size></color>o", OutlineColor = Color.Black });

        var list = _run.Draw();
        var commands = list.Commands.ToArray();

        // A command's first vertex stands for its colour. The three outlines come first, then the
        // fills in the order of the text.
        Assert.Equal([Color.Black, Color.Black, Color.Black, Color.White, Color.Red, Color.White],
            commands.Select(command => list.Vertices[command.First].Color));
        // Scales are compared with the first fill's, so the test doesn't depend on the size at
        // which glyphs are stored.
        Assert.Equal([1, 2, 1], commands[3..].Select(command => command.Scale / commands[3].Scale));
    }

    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one two three four", 2)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("WWWWWWWWWW", 2)]
    public void Lines_break_at_blanks_at_line_breaks_and_inside_overlong_words(string text, int lines)
    {
        var label = _box.Add(new Label { Text = text, FontSize = 50, Wrap = true });

        // A line is 60 high at size 50. The empty line between two breaks counts, so "one\n\ntwo"
        // gives 180.
        Assert.Equal(lines * 60, label.PreferredHeight, 0.01f);
    }

    /// <summary>
    /// A name keeps the full 60 if it fits and otherwise shrinks, down to 28 at the least. Only
    /// there is it cut and given an ellipsis.
    /// </summary>
    [Theory]
    [InlineData("Ann", 60, 60, false)]
    [InlineData("Annabelle Lee", 35, 50, false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", 28, 28, true)]
    [InlineData("王小明", 60, 60, false)]
    [InlineData("محمد علي 2024", 35, 50, false)]
    [InlineData("محمد علي محمد علي محمد علي محمد", 28, 28, true)]
    [InlineData("כהן Cohen כהן Cohen כהן Cohen", 28, 28, true)]
    public void Any_name_fits_a_label_that_sizes_itself(string name, float least, float most, bool isCut)
    {
        var label = _box.Add(
            new Label { Text = name, FontSize = 60, AutoSize = true, Outline = false, Font = WithOthers });

        Assert.InRange(label.ShownFontSize, least, most);
        Assert.Equal(isCut, ShownText().Contains('…'));
        // Negative insets widen the box, so glyphs may stand out by 5 on each side.
        var room = Insets.All(-5).Shrink(_box.WorldBounds);
        Assert.All(_run.Draw().Vertices.ToArray(), vertex => Assert.True(room.Contains(vertex.Position)));
    }

    [Fact]
    public void A_character_that_the_typeface_lacks_comes_from_a_face_that_has_it_and_only_a_missing_one_is_a_mark()
    {
        var label = _box.Add(new Label { Text = "王小明", Font = WithOthers });
        var name = Fills();
        label.Text = "王明小";
        var reordered = Fills();
        label.Text = "日王";

        Assert.Equal(3, name.Distinct().Count());
        // The last two characters have changed places, so their sprites must too: a character gets
        // the same glyph wherever it stands.
        Assert.Equal(name[1..], reordered[1..].Reverse());
        // None of the fonts has the first character, which becomes the mark, while the second
        // still finds its glyph from before.
        Assert.Equal(["glyph ?", name[0]], Fills());
    }

    [Fact]
    public void An_emoji_keeps_its_own_colours_inside_the_ink_outline()
    {
        _box.Add(new Label { Text = "a😀", Color = Color.Red, OutlineColor = Color.Black, Font = WithOthers });

        var list = _run.Draw();

        // Two outlines, then the letter in the label's red. The emoji is drawn in white, which
        // leaves the colours of its picture as they are.
        Assert.Equal([Color.Black, Color.Black, Color.Red, Color.White],
            list.Commands.ToArray().Select(command => list.Vertices[command.First].Color));
    }

    [Fact]
    public void Arabic_letters_join_and_read_from_the_right_where_the_caret_begins()
    {
        // On its own the letter has its isolated form, which must not turn up in the word below,
        // where both its occurrences join a neighbour.
        var label = _box.Add(new Label { Text = "م", Font = WithOthers });
        var alone = Fills().Single();
        label.Text = "محمد";
        var joined = Fills();
        var middle = label.UIRect.Rect.Center.X;

        Assert.Equal(4, joined.Length);
        Assert.DoesNotContain(alone, joined);
        // Index 0 is at the right end, so a point far to the right gives the start of the text and
        // one far to the left its end.
        Assert.Equal(0, label.CaretAt(middle + 200).Index);
        Assert.Equal(label.Text.Length, label.CaretAt(middle - 200).Index);
        // CaretAt takes the label's own coordinates, but CaretX reads drawn ones, so the
        // comparison needs the centre of the box on screen.
        var onScreen = _box.WorldBounds.Center.X;
        label.Caret = new Caret(0);
        Assert.True(CaretX() > onScreen + 20);
        label.Caret = new Caret(label.Text.Length);
        Assert.True(CaretX() < onScreen - 20);
    }

    /// <summary>
    /// The caret is told by its having no sprite. Single throws if no such command is drawn, or
    /// more than one.
    /// </summary>
    private float CaretX()
    {
        var list = _run.Draw();
        var caret = list.Commands.ToArray().Single(command => command.Sprite is null);
        return list.Vertices[caret.First].Position.X;
    }

    /// <summary>
    /// Every command must have a sprite here, so this can't be used once a caret is shown; the same
    /// holds for ShownText.
    /// </summary>
    private string[] Fills() => [.. _run.Draw().Commands.ToArray()
        .Select(command => command.Sprite!.Name).Where(name => name.StartsWith("glyph"))];

    /// <summary>
    /// Reads a font embedded in the test assembly, for other test classes too. A name that isn't
    /// embedded gives no stream and ends in an exception.
    /// </summary>
    internal static byte[] TestFont(string name)
    {
        using var stream = typeof(LabelTests).Assembly.GetManifestResourceStream(name)!;
        return new BinaryReader(stream).ReadBytes((int)stream.Length);
    }

    /// <summary>
    /// The part of the name after the blank is the character shown, or the question mark that
    /// stands in for it.
    /// </summary>
    private string ShownText() => string.Concat(_run.Draw().Commands.ToArray()
        .Select(command => command.Sprite!.Name.Split(' ')).Where(name => name[0] == "glyph").Select(name => name[1]));
}
