using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Turns a text into letters. With rich text it follows <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=40&gt;</c> and
/// <c>&lt;size=150%&gt;</c> up to their closing tags; anything else in angle brackets is shown as it stands.
/// </summary>
internal sealed class Markup
{
    private const int SoftHyphen = 0x00AD;

    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _scales = new();
    private readonly Shaper _shaper = new();

    /// <summary>Whether the text that was read begins with a paragraph that reads from the right.</summary>
    public bool RightToLeft { get; private set; }

    /// <summary>Whether the text that was read mixes directions, so that its lines are put in reading order.</summary>
    public bool IsMixed { get; private set; }

    public void Read(string text, bool richText, Font font, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        var shaped = false;
        _colors.Clear();
        _scales.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            length = richText && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length > 0 && Follow(rest[1..(length - 1)], fontSize))
                continue;

            Rune.DecodeFromUtf16(rest, out var character, out length);
            // A soft hyphen only tells where a word may break, which a name never does.
            if ((Rune.IsControl(character) && character.Value != '\n') || character.Value == SoftHyphen)
                continue;

            shaped = shaped || Shaper.IsNeeded(character, font);
            letters.Add(new Letter(index, character, font.GlyphOf(character),
                _scales.TryPeek(out var scale) ? scale : 1, _colors.TryPeek(out var color) ? color : null));
        }

        // Latin, Greek and Cyrillic without combining marks never get here, so the game's own texts cost what they
        // always did.
        if (shaped)
            _shaper.Shape(text, font, letters);
        (RightToLeft, IsMixed) = (shaped && _shaper.RightToLeft, shaped && letters.Exists(letter => letter.Level > 0));
    }

    private bool Follow(ReadOnlySpan<char> tag, float fontSize)
    {
        if (tag is "/color")
            return _colors.TryPop(out _);
        if (tag is "/size")
            return _scales.TryPop(out _);

        var value = tag[(tag.IndexOf('=') + 1)..];
        if (tag.StartsWith("color=") && Color.TryParse(value, out var color))
        {
            _colors.Push(color);
            return true;
        }

        if (tag.StartsWith("size=")
            && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            _scales.Push(size / (value.EndsWith('%') ? 100 : fontSize));
            return true;
        }

        return false;
    }
}
