using System.Text;

namespace Engine.UI;

/// <summary>
/// Lays out the letters of a text that the game's typeface cannot show alone: characters drawn from other faces, and
/// right-to-left and joining scripts. Letters of the game's typeface keep a glyph each, as in any other text; runs of
/// another face are shaped, and every letter gets its level of mixed writing.
/// </summary>
internal sealed class Shaper
{
    private const int Joiner = 0x200D, EmojiStyle = 0xFE0F;

    private readonly List<Letter> _source = [];
    private readonly List<FontFace?> _faces = [];
    private readonly List<ShapedGlyph> _glyphs = [];
    private BidiClass[] _types = [];
    private byte[] _levels = [];

    /// <summary>Whether the first paragraph reads from the right, to which a line's trailing blanks belong.</summary>
    public bool RightToLeft { get; private set; }

    /// <summary>Whether a character asks for more than the game's typeface gives a text, one glyph at a time.</summary>
    public static bool IsNeeded(Rune character, Font font) =>
        character.Value >= 0x0590
        && (!font.Covers(character) || BidiClasses.Of(character) is BidiClass.R or BidiClass.AL or BidiClass.AN);

    public void Shape(string text, Font font, List<Letter> letters)
    {
        _source.Clear();
        _source.AddRange(letters);
        letters.Clear();
        ChooseFaces(text, font);
        ResolveLevels();
        for (int first = 0, end; first < _source.Count; first = end)
        {
            end = RunEnd(first);
            if (_faces[first] is { } face)
            {
                AddShaped(text, font, face, first, end, letters);
                continue;
            }

            for (var i = first; i < end; i++)
            {
                // A missing emoji with its skin tone or its joiners makes one mark, not several.
                if (!Extends(_source[i].Character) || font.Covers(_source[i].Character))
                    letters.Add(_source[i] with { Level = _levels[i] });
            }
        }
    }

    /// <summary>None stands for the game's typeface, or for a character that no face has, which shows as it does.</summary>
    private void ChooseFaces(string text, Font font)
    {
        _faces.Clear();
        for (var i = 0; i < _source.Count; i++)
        {
            var character = _source[i].Character;
            var previous = i > 0 ? _faces[i - 1] : null;
            if (i > 0 && (Extends(character) || _source[i - 1].Character.Value == Joiner))
            {
                _faces.Add(previous);
                continue;
            }

            if (Rune.IsWhiteSpace(character))
            {
                // A blank between words of another face keeps them in one run.
                _faces.Add(previous?.Has(character) == true ? previous : null);
                continue;
            }

            var next = _source[i].Index + character.Utf16SequenceLength;
            var emoji = (next < text.Length && text[next] == EmojiStyle)
                || (!font.Covers(character) && IsPictograph(character.Value));
            _faces.Add(!emoji && font.Covers(character) ? null : font.FallbackFor(character, emoji));
        }
    }

    private void ResolveLevels()
    {
        if (_types.Length < _source.Count)
            (_types, _levels) = (new BidiClass[_source.Count * 2], new byte[_source.Count * 2]);

        for (int first = 0, end; first < _source.Count; first = end + 1)
        {
            end = first;
            while (end < _source.Count && !_source[end].IsLineBreak)
            {
                _types[end] = BidiClasses.Of(_source[end].Character);
                end++;
            }

            var paragraph = Bidi.Resolve(_types.AsSpan(first, end - first), _levels.AsSpan(first, end - first));
            if (first == 0)
                RightToLeft = paragraph == 1;
            if (end < _source.Count)
                _levels[end] = paragraph;
        }
    }

    /// <summary>The end of the run from a letter on: one face, one level, one style, no gap for a tag.</summary>
    private int RunEnd(int first)
    {
        var end = first + 1;
        while (end < _source.Count && _faces[end] == _faces[first] && _faces[first] is not null
               && _levels[end] == _levels[first] && _source[end].Scale == _source[first].Scale
               && _source[end].Color == _source[first].Color
               && _source[end].Index == _source[end - 1].Index + _source[end - 1].Character.Utf16SequenceLength)
            end++;
        return end;
    }

    private void AddShaped(string text, Font font, FontFace face, int first, int end, List<Letter> letters)
    {
        var (start, last) = (_source[first].Index, _source[end - 1]);
        var level = _levels[first];
        _glyphs.Clear();
        face.Shape(text, start, last.Index + last.Character.Utf16SequenceLength - start, level % 2 == 1, _glyphs);
        foreach (var glyph in _glyphs)
        {
            var letter = _source[first] with { Index = glyph.Index, Character = Rune.GetRuneAt(text, glyph.Index) };
            letters.Add(glyph.Id == 0
                ? letter with { Glyph = font.GlyphOf(new Rune('?')), Level = level }
                : letter with
                {
                    Glyph = face.GlyphOf(glyph.Id),
                    ShapedAdvance = glyph.Advance,
                    Nudge = glyph.Offset,
                    Level = level,
                });
        }
    }

    /// <summary>Marks, joiners, selectors, skin tones and tags belong to the character before them.</summary>
    private static bool Extends(Rune character) =>
        character.Value is Joiner or >= 0xFE00 and <= 0xFE0F or >= 0x1F3FB and <= 0x1F3FF or >= 0xE0020 and <= 0xE007F
            or >= 0xE0100 and <= 0xE01EF
        || Rune.GetUnicodeCategory(character) is System.Globalization.UnicodeCategory.NonSpacingMark
            or System.Globalization.UnicodeCategory.EnclosingMark
            or System.Globalization.UnicodeCategory.SpacingCombiningMark;

    /// <summary>The blocks of emoji and the symbols that may be shown as such.</summary>
    private static bool IsPictograph(int value) => value is >= 0x1F000 and <= 0x1FAFF or >= 0x2600 and <= 0x27BF
        or >= 0x2300 and <= 0x23FF or >= 0x2B00 and <= 0x2BFF;
}
