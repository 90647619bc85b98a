namespace Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly UIRect _box = Stage.Canvas().Box(300, 70);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("a<color=#ff0000>b</color><size=80>c</size>", true, "abc")]
    [InlineData("<size=80>c</size>", false, "<size=80>c</size>")]
    [InlineData("1<2 <size=x></color><>", true, "1<2<size=x></color><>")]
    [InlineData("Я日😀\u0007", true, "Я??")]
    public void Tags_are_followed_only_where_they_are_allowed_and_sound(string text, bool richText, string shown)
    {
        _box.Add(new Label { Text = text, RichText = richText });

        Assert.Equal(shown, ShownText());
    }

    [Fact]
    public void All_outlines_lie_under_all_fills_and_a_tag_styles_only_what_it_encloses()
    {
        _box.Add(new Label { Text = "o<color=#ff0000><size=200%>o</size></color>o", OutlineColor = Color.Black });

        var list = _run.Draw();
        var commands = list.Commands.ToArray();

        Assert.Equal([Color.Black, Color.Black, Color.Black, Color.White, Color.Red, Color.White],
            commands.Select(command => list.Vertices[command.First].Color));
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

        Assert.Equal(lines * 60, label.PreferredHeight, 0.01f);
    }

    [Theory]
    [InlineData("Ann", 60, 60, false)]
    [InlineData("Annabelle Lee", 35, 50, false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", 28, 28, true)]
    public void Any_name_fits_a_label_that_sizes_itself(string name, float least, float most, bool isCut)
    {
        var label = _box.Add(new Label { Text = name, FontSize = 60, AutoSize = true, Outline = false });

        Assert.InRange(label.ShownFontSize, least, most);
        Assert.Equal(isCut, ShownText().EndsWith('…'));
        var room = Insets.All(-5).Shrink(_box.WorldBounds);
        Assert.All(_run.Draw().Vertices.ToArray(), vertex => Assert.True(room.Contains(vertex.Position)));
    }

    private string ShownText() => string.Concat(_run.Draw().Commands.ToArray()
        .Select(command => command.Sprite!.Name.Split(' ')).Where(name => name[0] == "glyph").Select(name => name[1]));
}
