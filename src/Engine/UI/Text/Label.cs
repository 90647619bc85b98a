using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Outlined lettering. Unless it wraps or sizes itself, a long text simply overflows the rectangle.</summary>
public class Label : Graphic
{
    private const float CaretWidth = 0.07f;

    /// <summary>
    /// How far a glyph is drawn above its baseline and below it, in font sizes: room for the accents, points and vowel
    /// marks of every script, so that a name with dozens of marks stacked on a letter covers nothing around its line.
    /// </summary>
    private const float ReachAbove = 1.5f, ReachBelow = 0.8f;

    private readonly Markup _markup = new();
    private readonly Paragraph _paragraph = new();
    private readonly List<(Letter Letter, Vector2 Pen)> _placed = [];
    private readonly List<byte> _lineLevels = [];
    private readonly CaretStops _stops = new();
    private int[] _readingOrder = [];
    private Rect? _placedIn;
    private Vector2 _endPen;
    private float _shownSize;
    private bool _stopsPlaced;

    public Label() => RaycastTarget = false;

    public virtual string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public Font Font
    {
        get;
        set => Change(ref field, value);
    } = Font.Default;

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 40;

    public TextAnchor Alignment
    {
        get;
        set => Change(ref field, value);
    } = TextAnchor.MiddleCenter;

    /// <summary>Whether colour and size tags are followed. Switch it off for anything that a player typed.</summary>
    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Takes the largest size at which the text fits; if even the smallest does not, the text is cut.
    /// </summary>
    public bool AutoSize
    {
        get;
        set => Change(ref field, value);
    }

    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    } = 28;

    /// <summary>The largest automatic size; <see cref="FontSize"/> when not given.</summary>
    public float? MaxFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Outline { get; set; } = true;
    public Color OutlineColor { get; set; } = Color.FromHex(0x2b2140);

    /// <summary>The width that the text needs at <see cref="FontSize"/> without wrapping.</summary>
    public float PreferredWidth => Measure(float.MaxValue).X;

    /// <summary>The height that the text needs at <see cref="FontSize"/> and the rectangle's present width.</summary>
    public float PreferredHeight => Measure(WrapWidth(FontSize)).Y;

    /// <summary>The size at which the text is drawn.</summary>
    public float ShownFontSize
    {
        get
        {
            PlaceLetters();
            return _shownSize;
        }
    }

    /// <summary>The place in the text at which a caret is drawn, if any.</summary>
    internal Caret? Caret { get; set; }

    internal override void OnAttached()
    {
        base.OnAttached();
        Layout.Request(UIRect);
    }

    /// <summary>The place in a one-line text that is nearest to a local x, on the side of the cluster there.</summary>
    internal Caret CaretAt(float x) => Stops.At(x);

    /// <summary>
    /// The place in a one-line text to which an arrow key moves the caret: the next stop on that side on the screen,
    /// so that the caret goes the way of the key in a word of either direction, and reaches every place.
    /// </summary>
    internal Caret Beside(Caret caret, bool toTheRight) => Stops.Beside(caret, toTheRight);

    internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color tint)
    {
        PlaceLetters();
        var color = Color * tint;
        if (Outline)
        {
            // It fades sooner than the fill, through which it would otherwise show as a stain.
            var ink = OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A);
            foreach (var (letter, pen) in _placed)
                DrawGlyph(painter.List, toScreen, letter.Glyph.Outline, letter, pen, ink);
        }

        foreach (var (letter, pen) in _placed)
        {
            var fill = letter.Glyph.InColour ? Color.White.WithAlpha(color.A)
                : letter.Color is { } tagged ? tagged * tint.WithAlpha(color.A) : color;
            DrawGlyph(painter.List, toScreen, letter.Glyph.Fill, letter, pen, fill);
        }

        if (Caret is { } caret)
        {
            var corner = Stops.PenAt(caret) - new Vector2(CaretWidth / 2, (1 - Font.CapHeight) / 2) * _shownSize;
            var bar = new Rect(corner, new Vector2(CaretWidth, 1) * _shownSize);
            painter.List.AddRect(null, 1, toScreen, bar, Rect.Unit, color);
        }
    }

    /// <summary>
    /// Draws a glyph of a letter whose pen stands on the baseline, but nothing of it beyond the reach.
    /// </summary>
    private void DrawGlyph(
        DrawList list, in Matrix3x2 toScreen, Sprite? sprite, Letter letter, Vector2 pen, Color color)
    {
        if (sprite is null)
            return;

        var size = letter.Scale * _shownSize;
        var scale = size / Font.Em;
        var rect = new Rect(pen + letter.Nudge * size - sprite.Size * sprite.Pivot * scale, sprite.Size * scale);
        var (low, high) = (MathF.Max(rect.Y, pen.Y - ReachBelow * size),
            MathF.Min(rect.Max.Y, pen.Y + ReachAbove * size));
        if (low >= high)
            return;

        var uv = Rect.Unit;
        if (low > rect.Y || high < rect.Max.Y)
        {
            uv = new Rect(0, (low - rect.Y) / rect.Height, 1, (high - low) / rect.Height);
            rect = rect with { Y = low, Height = high - low };
        }

        list.AddRect(sprite, Painter.Magnification(toScreen) * scale, toScreen, rect, uv, color);
    }

    /// <summary>The stops of the caret in the text as it is placed, found when a caret first asks for them.</summary>
    private CaretStops Stops
    {
        get
        {
            PlaceLetters();
            if (!_stopsPlaced)
                _stops.Place(Text, _placed, _shownSize, _endPen);
            _stopsPlaced = true;
            return _stops;
        }
    }

    private float WrapWidth(float fontSize) => Wrap ? UIRect.Rect.Width / fontSize : float.MaxValue;

    private Vector2 Measure(float wrapWidth)
    {
        _markup.Read(Text, RichText, Font, FontSize, _paragraph.Letters);
        _paragraph.Break(wrapWidth);
        return _paragraph.Size * FontSize;
    }

    private void PlaceLetters()
    {
        var rect = UIRect.Rect;
        if (_placedIn == rect)
            return;

        (_placedIn, _stopsPlaced) = (rect, false);
        _placed.Clear();
        Measure(WrapWidth(FontSize));
        _shownSize = AutoSize ? FitInto(rect.Size) : FontSize;

        var align = Alignment.FromTopLeft;
        var top = rect.Max.Y - (rect.Height - _paragraph.Size.Y * _shownSize) * align.Y;
        foreach (var line in _paragraph.Lines)
        {
            // Capitals and digits stand in the very middle of their line.
            var size = line.Scale * _shownSize;
            _endPen = new Vector2(
                rect.X + (rect.Width - line.Width * _shownSize) * align.X,
                top - (Paragraph.LineHeight + Font.CapHeight) / 2 * size);
            for (var i = line.First; i < line.End; i++)
            {
                var letter = _paragraph.Letters[ReadingOrder(line, i)];
                _placed.Add((letter, _endPen));
                _endPen.X += letter.Advance * _shownSize;
            }

            top -= Paragraph.LineHeight * size;
        }
    }

    /// <summary>
    /// The letter that stands at a place of a line from the left. Only mixed writing is reordered; blanks at the end
    /// of a line go with its paragraph's direction.
    /// </summary>
    private int ReadingOrder(Paragraph.Line line, int place)
    {
        if (!_markup.IsMixed)
            return place;

        if (place == line.First)
        {
            _lineLevels.Clear();
            var blanksFrom = line.End;
            while (blanksFrom > line.First && _paragraph.Letters[blanksFrom - 1].IsBlank)
                blanksFrom--;
            for (var i = line.First; i < line.End; i++)
            {
                var level = _paragraph.Letters[i].Level;
                _lineLevels.Add(i < blanksFrom ? level : (byte)(_markup.RightToLeft ? 1 : 0));
            }

            if (_readingOrder.Length < _lineLevels.Count)
                _readingOrder = new int[_lineLevels.Count * 2];
            Bidi.Reorder(CollectionsMarshal.AsSpan(_lineLevels), _readingOrder);
        }

        return line.First + _readingOrder[place - line.First];
    }

    private float FitInto(Vector2 box)
    {
        var largest = MaxFontSize ?? FontSize;
        var smallest = MathF.Min(MinFontSize, largest);
        for (var size = largest; size > smallest; size--)
        {
            _paragraph.Break(WrapWidth(size));
            if (_paragraph.Fits(box / size) && !_paragraph.SplitsAWord)
                return size;
        }

        _paragraph.Break(WrapWidth(smallest));
        _paragraph.Shorten(Font, box / smallest, WrapWidth(smallest));
        return smallest;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        (setting, _placedIn) = (value, null);
        Layout.Request(SceneObject?.UIRect);
    }
}
