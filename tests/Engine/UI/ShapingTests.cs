using System.Text;

namespace Tests;

/// <summary>Names in other scripts, and with combining marks, drawn with the tests' own fonts.</summary>
public sealed class ShapingTests : IDisposable
{
    private static readonly Font WithOthers = Font.WithFallbacks(
        LabelTests.TestFont("DejaVuSans-Bold-subset.ttf"), LabelTests.TestFont("WenQuanYiMicroHei-subset.ttf"),
        LabelTests.TestFont("NotoColorEmoji-subset.ttf"));

    /// <summary>A face with the letters of محمد but its ح, and ❤, and a face with only ح.</summary>
    private static readonly byte[] WithoutHah = LabelTests.TestFont("DejaVuSans-Bold-without-hah.ttf"),
        OnlyHah = LabelTests.TestFont("DejaVuSans-Bold-hah.ttf");

    /// <summary>A letter with two dozen marks above it and as many below, and two letters with fewer.</summary>
    private const string Stacked = "Z\u0300\u0301\u0302\u0303\u0304\u0305\u0306\u0307\u0308\u0309\u030A\u030B"
        + "\u030C\u030D\u030E\u030F\u0310\u0311\u0312\u0313\u0314\u0315\u0300\u0301\u0302\u0316\u0317\u0318"
        + "\u0319\u031A\u031B\u031C\u031D\u031E\u032E\u032F\u0321\u0322\u0323\u0324\u0325\u0326\u0327\u0328"
        + "\u0329\u032A\u032B\u032C\u032Doe\u0300\u0301\u0302\u0303\u0323\u0324\u0325";

    private readonly TestRun _run = new();
    private readonly UIRect _box = Stage.Canvas().Box(600, 70);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Each name, and the characters whose glyphs are drawn from the left, "·" standing for a joined form of an Arabic
    /// letter. A mark follows its letter, or goes before it where the letter reads from the right.
    /// </summary>
    [Theory]
    [InlineData("Արամ", "Արամ")]
    [InlineData("Аԥсны", "Аԥсны")]
    [InlineData("(דוד)", "(דוד)")]
    [InlineData("אבי (Sam)!", "!(Sam)יבא")]
    [InlineData("אבי (Sam) Cohen", "Cohen(Sam)יבא")]
    [InlineData("[כהן] <דוד>", "<דוד>[ןהכ]")]
    [InlineData("«כהן»", "«ןהכ»")]
    [InlineData("(علي)", "(···)")]
    [InlineData("Ọ̀la ẹ́ni", "Ọ̀laẹ́ni")]
    [InlineData("שָׁלוֹם", "םֹולָׁש")]
    [InlineData("Ann\u00ADa", "Anna")]
    public void A_name_draws_its_glyphs_in_reading_order_with_brackets_turned_where_they_read_from_the_right(
        string name, string fromTheLeft)
    {
        _box.Add(new Label { Text = name, Font = WithOthers, Outline = false });

        Assert.Equal(fromTheLeft, string.Concat(Drawn(name).Select(glyph => glyph.Shows)));
    }

    /// <summary>Each letter with its mark, and whether the mark stands above it.</summary>
    [Theory]
    [InlineData("Ọ̀", true)]
    [InlineData("Q\u0300", true)]
    [InlineData("A\u0304\u0301", true)]
    [InlineData("o\u0300\u0302", true)]
    [InlineData("O\u0300\u0302", true)]
    [InlineData("ẹ́", true)]
    [InlineData("שָ", false)]
    [InlineData("כָ", false)]
    public void A_mark_stands_over_or_under_its_letter_clear_of_it(string letterAndMark, bool above)
    {
        _box.Add(new Label { Text = letterAndMark, Font = WithOthers, Outline = false, FontSize = 40 });

        var glyphs = Drawn(letterAndMark).Select(glyph => (glyph, Ink: InkOf(glyph))).ToArray();
        var marks = glyphs.Where(drawn => drawn.glyph.IsMark).Select(drawn => drawn.Ink).ToArray();
        var letter = glyphs.Single(drawn => !drawn.glyph.IsMark).Ink;
        var mark = above ? marks.MaxBy(ink => ink.Max.Y) : marks.MinBy(ink => ink.Min.Y);

        // Lettering is thickened, which would join ink that stands closer.
        var thickening = 0.045f * 40;
        Assert.InRange(mark.Center.X, letter.Min.X - 1, letter.Max.X + 1);
        if (above)
            Assert.True(mark.Min.Y - letter.Max.Y >= thickening, $"{mark} over {letter}");
        else
            Assert.True(letter.Min.Y - mark.Max.Y >= thickening, $"{mark} under {letter}");
    }

    [Fact]
    public void A_mark_that_the_letters_face_lacks_comes_with_its_letter_from_a_face_that_has_both()
    {
        _box.Add(new Label { Text = "a\u031F ש", Font = WithOthers, Outline = false });

        var glyphs = Drawn("a\u031F ש");

        Assert.Equal("a\u031Fש", string.Concat(glyphs.Select(glyph => glyph.Shows)));
        Assert.All(glyphs, glyph => Assert.StartsWith("glyph DejaVu", glyph.Sprite));
    }

    /// <summary>Names typed with combining accents, as some keyboards write them, and as accented letters.</summary>
    [Theory]
    [InlineData("Nguye\u0302\u0303n A\u0301nh", "Nguyễn Ánh")]
    [InlineData("O\u0323\u0300la", "\u1ECC\u0300la")]
    [InlineData("e\u0301 שלום", "é שלום")]
    public void A_name_typed_with_combining_accents_draws_as_its_composed_twin(string decomposed, string composed)
    {
        var label = _box.Add(new Label { Text = composed, Font = WithOthers });
        var twin = Commands();
        label.Text = decomposed;

        Assert.Equal(twin, Commands());
    }

    /// <summary>
    /// Each name, and for every place in it at which a caret may stand, how many of the glyphs that are not marks lie
    /// to its left.
    /// </summary>
    [Theory]
    [InlineData("Anna", new[] { 0, 1, 2, 3, 4 })]
    [InlineData("שלום Cohen", new[] { 9, 8, 7, 6, 5, 5, 1, 2, 3, 4, 5 })]
    [InlineData("محمد 2024", new[] { 8, 7, 6, 5, 4, 4, 1, 2, 3, 4 })]
    [InlineData("مِحمد", new[] { 4, -1, 3, 2, 1, 0 })]
    [InlineData("Ọ̀la", new[] { 0, -1, 1, 2, 3 })]
    [InlineData("Cohen (כהן)", new[] { 0, 1, 2, 3, 4, 5, 5, 6, 8, 7, 6, 10 })]
    public void The_caret_stands_after_what_comes_before_it_in_the_text(string name, int[] glyphsToTheLeft)
    {
        var label = _box.Add(new Label { Text = name, Font = WithOthers, Outline = false });
        var letters = Drawn(name).Where(glyph => !glyph.IsMark).ToArray();

        var found = new int[name.Length + 1];
        for (var index = 0; index <= name.Length; index++)
        {
            label.Caret = new Caret(index);
            var x = CaretX();
            found[index] = glyphsToTheLeft[index] < 0 ? -1 : letters.Count(glyph => glyph.Bounds.Center.X < x);
        }

        Assert.Equal(glyphsToTheLeft, found);
    }

    [Fact]
    public void A_name_cut_to_fit_never_ends_in_a_mark_without_its_letter()
    {
        var name = string.Concat(Enumerable.Repeat("ẹ́", 40));
        _box.Add(new Label { Text = name, FontSize = 60, AutoSize = true, Font = WithOthers, Outline = false });

        var glyphs = Drawn(name);

        Assert.Equal("…", glyphs[^1].Shows);
        Assert.Equal(glyphs.Count(glyph => glyph.IsMark), glyphs.Count(glyph => glyph.Shows == "ẹ"));
    }

    /// <summary>
    /// Names with the marks of their scripts, in Vietnamese, Yoruba, Hebrew, Arabic and Navajo, and with dozens of
    /// marks on a letter, as some players write a name to make it stand out.
    /// </summary>
    [Theory]
    [InlineData("Nguyễn Ặng Ở ỡ", false)]
    [InlineData("Ọ̀la Ẹ́ ẹ́", false)]
    [InlineData("שָׁלוֹם", false)]
    [InlineData("لِّ لَّ عُلٌّ يِّ", false)]
    [InlineData("Ą́ą́ Į́ Ǫ́ǫ̨́", false)]
    [InlineData("Ò̂ ò̂", false)]
    [InlineData(Stacked, true)]
    public void A_name_draws_its_marks_whole_unless_they_reach_far_beyond_its_line(string name, bool reachesFar)
    {
        var font = Font.WithFallbacks(LabelTests.TestFont("DejaVuSans-Bold-subset.ttf"), WithoutHah);
        _box.Add(new Label { Text = name, Font = font, FontSize = 40 });

        var vertices = _run.Draw().Vertices.ToArray();

        Assert.Equal(reachesFar, vertices.Any(vertex => vertex.UV.Y is > 0 and < 1));
        var room = Insets.All(-20).Shrink(_box.WorldBounds);
        Assert.All(vertices, vertex => Assert.InRange(vertex.Position.Y, room.Min.Y, room.Max.Y));
    }

    [Fact]
    public void A_word_takes_one_face_that_has_all_its_letters_and_else_joins_across_the_faces_of_its_letters()
    {
        var label = _box.Add(new Label
        {
            Text = "محمد علي",
            Font = Font.WithFallbacks(WithoutHah, LabelTests.TestFont("DejaVuSans-Bold-subset.ttf")),
            Outline = false,
        });
        var fromTwoFaces = Fills();
        label.Font = Font.WithFallbacks(LabelTests.TestFont("DejaVuSans-Bold-subset.ttf"));
        var fromOne = Fills();
        label.Font = Font.WithFallbacks(WithoutHah, OnlyHah);
        label.Text = "م ح د";
        var alone = Fills();
        label.Text = "محمد";

        Assert.Equal(fromOne, fromTwoFaces);
        Assert.Equal(4, Fills().Length);
        Assert.Empty(Fills().Intersect(alone));
    }

    [Fact]
    public void An_emoji_that_no_face_has_whole_is_one_mark_also_where_a_plain_face_has_its_first_part()
    {
        _box.Add(new Label
        {
            Text = "❤\uFE0F\u200D🔥 ❤",
            Font = Font.WithFallbacks(WithoutHah, LabelTests.TestFont("NotoColorEmoji-subset.ttf")),
            Outline = false,
        });

        Assert.Equal(["glyph ?", "glyph ❤"], Fills());
    }

    /// <summary>
    /// A name of conjuncts and vowel signs, which have an advance, cut to fit boxes of many widths: what stands before
    /// the ellipsis is always the start of the name in whole clusters, as they are drawn without the cut.
    /// </summary>
    [Fact]
    public void A_name_cut_to_fit_keeps_its_clusters_whole_with_their_vowel_signs_and_conjuncts()
    {
        string[] clusters = [.. Enumerable.Repeat<string[]>(["कृ", "ष्ण", "कि", "र", "ण", " "], 4).SelectMany(c => c)];
        var label = _box.Add(new Label
        {
            Font = Font.WithFallbacks(LabelTests.TestFont("LohitDevanagari-subset.ttf")),
            Outline = false,
        });
        var whole = new List<string>();
        for (var count = 1; count <= clusters.Length; count++)
        {
            label.Text = string.Concat(clusters[..count]);
            whole.Add(string.Join(" ", Fills()));
        }

        label.Text = string.Concat(clusters);
        (label.FontSize, label.AutoSize) = (60, true);
        for (var width = 60; width < 460; width += 10)
        {
            _box.Resize(new Vector2(width, 70));
            var fills = Fills();
            Assert.Equal("glyph …", fills[^1]);
            Assert.Contains(string.Join(" ", fills[..^1]), whole);
        }
    }

    /// <summary>The ink of a shaped glyph as it is drawn, from its face and its number in the sprite's name.</summary>
    private static Rect InkOf(DrawnGlyph glyph)
    {
        var (sprite, words) = (glyph.Picture, glyph.Sprite.Split(' '));
        var face = words[1] == "Inter" ? WithOthers.Shaping : WithOthers.FallbackFor("ש", false)!;
        var scale = glyph.Bounds.Width / sprite.Size.X;
        var pen = glyph.Bounds.Min + sprite.Size * sprite.Pivot * scale;
        var ink = face.InkOf(ushort.Parse(words[^1]));
        return new Rect(pen + ink.Min * 40, ink.Size * 40);
    }

    private float CaretX()
    {
        var list = _run.Draw();
        var caret = list.Commands.ToArray().Single(command => command.Sprite is null);
        return list.Vertices[caret.First].Position.X + 0.07f * 20;
    }

    private string[] Fills() => [.. _run.Draw().Commands.ToArray()
        .Select(command => command.Sprite?.Name ?? "").Where(name => name.StartsWith("glyph"))];

    private string[] Commands()
    {
        var list = _run.Draw();
        return [.. list.Commands.ToArray().Select(command =>
            $"{command.Sprite?.Name} {command.Scale} {list.Vertices[command.First].Position}")];
    }

    /// <summary>The fills that are drawn, from the left, each with the character that its glyph shows.</summary>
    private List<DrawnGlyph> Drawn(string name)
    {
        var shows = new Dictionary<string, string>();
        foreach (var character in (name.Normalize(NormalizationForm.FormC) + name + "…()[]<>«»").EnumerateRunes())
        {
            var text = character.ToString();
            shows.TryAdd(WithOthers.GlyphOf(character).Fill?.Name ?? "", text);
            foreach (var face in new[] { WithOthers.Shaping, WithOthers.FallbackFor(text, false) })
            {
                var glyphs = new List<ShapedGlyph>();
                face?.Shape(text, 0, text.Length, false, glyphs);
                if (glyphs is [{ Id: > 0 } glyph] && face!.GlyphOf(glyph.Id).Fill is { } fill)
                    shows.TryAdd(fill.Name, text);
            }
        }

        var list = _run.Draw();
        var drawn = new List<DrawnGlyph>();
        foreach (var command in list.Commands.ToArray())
        {
            if (command.Sprite?.Name is not { } sprite || !sprite.StartsWith("glyph"))
                continue;
            var corners = list.Vertices.ToArray()[command.First..(command.First + 4)].Select(vertex => vertex.Position);
            var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            drawn.Add(new DrawnGlyph(sprite, shows.GetValueOrDefault(sprite, "·"), new Rect(min, max - min),
                command.Sprite));
        }

        return drawn;
    }

    private sealed record DrawnGlyph(string Sprite, string Shows, Rect Bounds, Sprite Picture)
    {
        public bool IsMark => Shows.EnumerateRunes().All(rune =>
            Rune.GetUnicodeCategory(rune) is System.Globalization.UnicodeCategory.NonSpacingMark);
    }
}
