using System.Globalization;
using System.Text;

namespace Tests;

/// <summary>The caret of a field in names that mix directions, driven by keys and presses as a player does.</summary>
public sealed class TextFieldTests : IDisposable
{
    private const string Latin = "q";
    private const string Digit = "7";
    private const string Hebrew = "ה";

    /// <summary>Its Arabic comes from a face with a ligature, whose one glyph stands for two letters.</summary>
    private static readonly Font WithOthers = Font.WithFallbacks(
        LabelTests.TestFont("DejaVuSans-Bold-ligature-subset.ttf"), LabelTests.TestFont("DejaVuSans-Bold-subset.ttf"));

    private readonly TestRun _run = new();

    /// <summary>How far right of its pen each character's sprite begins.</summary>
    private readonly Dictionary<string, float> _penToSprite = [];
    private readonly TextField _field;

    public TextFieldTests()
    {
        var box = Stage.Canvas().Tile(800, 80);
        var label = box.Box(700, 80).Add(new Label
        {
            Font = WithOthers,
            FontSize = 40,
            Alignment = TextAnchor.MiddleLeft,
            Outline = false,
        });
        _field = box.Add(new TextField { Label = label });
        _run.Tap(_field);
        foreach (var typed in new[] { Latin, Digit, Hebrew })
        {
            GoTo(typed, 0);
            _penToSprite[typed] = Glyphs(typed).Single() - Caret().X;
        }
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Names of either direction with digits and Latin words, and how many spots a caret can stand at in each: one
    /// more than the clusters that draw something.
    /// </summary>
    public static TheoryData<string, int> Names => new()
    {
        { "Anna", 5 },
        { "علي 123 Bob", 12 },
        { "Bob שלום 12 x", 14 },
        { "محمد 2024", 10 },
        { "שלום Cohen", 11 },
        { "12 שלום", 8 },
        { "Ann דוד 42", 11 },
        { "אבי (Sam)", 10 },
        { "علي Ali محمد", 13 },
        { "Bob علي", 8 },
        { "علاء Ali", 9 },
        { "שָׁלוֹם", 5 },
        { "Ann\u00ADa", 5 },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void The_arrows_reach_every_place_and_pass_a_spot_once_for_each_place_there(string name, int spots)
    {
        var toTheRight = Sweep(name, Key.Right);
        var toTheLeft = Sweep(name, Key.Left);

        Assert.Equal(Places(name), toTheRight.Select(stop => stop.Index).Distinct().Order());
        Assert.Equal(toTheRight, toTheLeft.AsEnumerable().Reverse());
        Assert.Equal(toTheRight.Select(stop => stop.X).Order(), toTheRight.Select(stop => stop.X));
        Assert.Equal(spots, toTheRight.Select(stop => MathF.Round(stop.X)).Distinct().Count());
        Assert.Equal(toTheRight.Count, toTheRight.Distinct().Count());
    }

    /// <summary>
    /// After every way of moving the caret, a letter of the script that it stands against, or a digit, lands where it
    /// is drawn. Next to a blank or an Arabic letter, which joins and changes its neighbours' widths, nothing is typed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void After_an_arrow_a_press_or_a_deletion_the_next_letter_lands_where_the_caret_is_drawn(
        string name, int spots)
    {
        var stops = Sweep(name, Key.Right);
        Assert.Equal(spots, stops.Select(stop => MathF.Round(stop.X)).Distinct().Count());
        var y = _field.UIRect.WorldBounds.Center.Y;
        for (var stop = 0; stop < stops.Count; stop++)
        {
            foreach (var key in new Key?[] { null, Key.Backspace, Key.Delete, Key.Home, Key.End })
            {
                GoTo(name, stop);
                if (key is { } pressed)
                    Input.PressKey(pressed);
                _run.Frames();
                // What stood on the other side of the deleted cluster is still there, and the caret stays against it.
                TypeBesideTheCaret($"{name} at stop {stop} after {key?.ToString() ?? "arrows"}",
                    beforeNext: key == Key.Backspace ? true : null);
            }

            // Of two places at one spot, a press takes the one of the cluster pressed, which the arrows reach first
            // from its side.
            var spot = stops.FindAll(other => MathF.Abs(other.X - stops[stop].X) < 0.5f);
            foreach (var (side, pressed) in new[] { (-3, spot[0]), (3, spot[^1]) })
            {
                _field.Text = name;
                _run.Tap(new Vector2(stops[stop].X + side, y));
                Assert.Equal(pressed.Index, Caret().Index);
                Assert.Equal(pressed.X, Caret().X, 0.5f);
                TypeBesideTheCaret($"{name} pressed {side} from stop {stop}");
            }
        }

        // The text begins at the left of the field.
        _field.Text = name;
        _run.Tap(new Vector2(_field.Label.UIRect.WorldBounds.Min.X - 5, y));
        Assert.Equal(_field.Label.UIRect.WorldBounds.Min.X, Caret().X, 0.5f);
        TypeBesideTheCaret($"{name} pressed left of it");
    }

    [Theory]
    [InlineData("Bob שלום", Key.Home, "qBob שלום")]
    [InlineData("Bob שלום", Key.End, "Bob שלוםה")]
    [InlineData("שלום 12 Bob", Key.Home, "השלום 12 Bob")]
    [InlineData("שלום 12 Bob", Key.End, "שלום 12 Bobq")]
    public void Home_and_end_go_to_the_start_and_the_end_of_the_text(string name, Key key, string edited)
    {
        _field.Text = name;
        Input.PressKey(key);
        _run.Frames();

        Assert.Equal(edited, TypeBesideTheCaret($"{name} after {key}"));
    }

    /// <summary>
    /// The spots from one end to the other, each with the place in the text that the caret stands for.
    /// </summary>
    private List<(float X, int Index)> Sweep(string name, Key key)
    {
        GoTo(name, 0, from: key == Key.Right ? Key.Left : Key.Right);
        List<(float X, int Index)> stops = [Caret()];
        for (var presses = 0; presses < name.Length * 2 + 2; presses++)
        {
            Input.PressKey(key);
            _run.Frames();
            if (Caret() == stops[^1])
                break;
            stops.Add(Caret());
        }

        return stops;
    }

    /// <summary>Types a new name and moves to a stop from the left, all in one frame.</summary>
    private void GoTo(string name, int stop, Key from = Key.Left)
    {
        _field.Text = name;
        for (var press = 0; press < name.Length * 2 + 2; press++)
            Input.PressKey(from);
        for (var press = 0; press < stop; press++)
            Input.PressKey(from == Key.Left ? Key.Right : Key.Left);
        _run.Frames();
    }

    private static IEnumerable<int> Places(string name) =>
        StringInfo.ParseCombiningCharacters(name).Append(name.Length);

    /// <summary>
    /// Types a character of the script of the cluster that the caret stands against, or is meant to, and checks that it
    /// begins where the caret was drawn, since all that stands to its left in this left-aligned field stays in place.
    /// </summary>
    private string? TypeBesideTheCaret(string when, bool? beforeNext = null)
    {
        var (x, index) = Caret();
        var text = _field.Text;
        var standsAgainst = (beforeNext ?? _field.Label.Caret!.Value.BeforeNext) && index < text.Length
            ? (Rune?)Rune.GetRuneAt(text, index)
            : index > 0 ? Rune.GetRuneAt(text, StringInfo.ParseCombiningCharacters(text[..index])[^1]) : null;
        var typed = standsAgainst switch
        {
            { } letter when Rune.IsLetter(letter) && letter.Value < 0x0300 => Latin,
            { } digit when Rune.IsDigit(digit) => Digit,
            { Value: >= 0x05D0 and <= 0x05EA } => Hebrew,
            _ => null,
        };
        if (typed is null)
            return null;

        var offset = _penToSprite[typed];
        Input.Type(typed);
        _run.Frames();
        var landed = Assert.Single(Glyphs(typed));
        Assert.True(MathF.Abs(landed - offset - x) < 1, $"{typed} for {when} begins at {landed - offset}, not {x}");
        var edited = _field.Text;
        _field.Text = text;
        return edited;
    }

    /// <summary>The left edges of the sprites that draw a character.</summary>
    private List<float> Glyphs(string character)
    {
        var sprite = WithOthers.GlyphOf(new Rune(character[0])).Fill?.Name;
        if (character == Hebrew)
        {
            var face = WithOthers.FallbackFor(character, false)!;
            var shaped = new List<ShapedGlyph>();
            face.Shape(character, 0, 1, true, shaped);
            sprite = face.GlyphOf(shaped[0].Id).Fill!.Name;
        }

        var list = _run.Draw();
        return [.. list.Commands.ToArray().Where(command => command.Sprite?.Name == sprite)
            .Select(command => Corners(list, command).Min())];
    }

    /// <summary>Where the caret is drawn, and the place in the text that it stands for.</summary>
    private (float X, int Index) Caret()
    {
        var list = _run.Draw();
        var bars = list.Commands.ToArray().Where(command => command.Sprite is null)
            .Select(command => Corners(list, command)).Where(corners => corners.Max() - corners.Min() < 5);
        var corners = Assert.Single(bars);
        return ((corners.Min() + corners.Max()) / 2, _field.Label.Caret!.Value.Index);
    }

    private static float[] Corners(DrawList list, DrawCommand command) =>
        [.. list.Vertices.ToArray()[command.First..(command.First + 4)].Select(vertex => vertex.Position.X)];
}
