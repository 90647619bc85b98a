using System.Globalization;
using System.Text;
using Script = HarfBuzzSharp.Script;
using UnicodeFunctions = HarfBuzzSharp.UnicodeFunctions;

namespace Engine.UI;

/// <summary>
/// Lays out the letters of a text that the game's typeface cannot show alone: characters drawn from other faces,
/// right-to-left and joining scripts, and letters with combining marks. Each grapheme cluster, a letter with its marks
/// or an emoji with its joiners, takes one face that has all of it. Letters of the game's typeface keep a glyph each,
/// as in any other text, unless they carry marks or read from the right, where the shaper places the marks and
/// mirrors brackets; runs of another face are shaped. Every letter gets its level of mixed writing, and all glyphs of a
/// cluster stand at the cluster's place in the text, so that a caret or a cut never falls inside one.
/// </summary>
internal sealed class Shaper
{
    private const int EmojiStyle = 0xFE0F;

    /// <summary>The room between a letter and a mark that is moved off it, as a share of the font size.</summary>
    private const float MarkGap = 0.06f;

    /// <summary>The most that a mark moves the pen, as a share of the font size.</summary>
    private const float MarkAdvance = 0.01f;

    private readonly List<Letter> _source = [];
    private readonly List<FontFace?> _faces = [];

    /// <summary>Whether a letter begins its cluster.</summary>
    private readonly List<bool> _starts = [];

    private readonly List<ShapedGlyph> _glyphs = [];

    /// <summary>The letters as one text, in which each run is shaped with the letters around it.</summary>
    private readonly StringBuilder _written = new();

    /// <summary>For each unit of the written text, its letter; and for each letter, where it begins there.</summary>
    private readonly List<int> _letterAt = [], _unitOf = [];

    /// <summary>The characters for which a face is looked for, one of each, and the same as a text.</summary>
    private readonly List<Rune> _wanted = [];

    private readonly StringBuilder _wantedText = new();

    private string _text = "";
    private readonly List<float> _pens = [];
    private BidiClass[] _types = [];
    private byte[] _levels = [];
    private Rune[] _characters = [];

    /// <summary>Whether the first paragraph reads from the right, to which a line's trailing blanks belong.</summary>
    public bool RightToLeft { get; private set; }

    /// <summary>
    /// Whether a character asks for more than the game's typeface gives a text, one glyph at a time: it lacks it, it
    /// is a mark that the shaper must place, or it reads from the right.
    /// </summary>
    public static bool IsNeeded(Rune character, Font font) =>
        !font.Covers(character)
        || (character.Value >= 0x0300
            && (IsMark(character)
                || (character.Value >= 0x0590
                    && BidiClasses.Of(character) is BidiClass.R or BidiClass.AL or BidiClass.AN)));

    public void Shape(string text, Font font, List<Letter> letters)
    {
        ReadClusters(text, font, letters);
        letters.Clear();
        Write();
        ChooseFaces(text, font);
        JoinScripts(font);
        ResolveLevels();
        MirrorOwn(font);
        for (int first = 0, end; first < _source.Count; first = end)
        {
            end = RunEnd(text, font, first);
            if (_faces[first] is { } face)
                AddShaped(font, face, first, end, letters);
            else
                AddPlain(font, first, end, letters);
        }
    }

    /// <summary>
    /// Splits the letters into grapheme clusters, each at the place of its first character, and writes a cluster in its
    /// composed form where it has one, so that a name typed with combining accents draws as the same name typed with
    /// accented letters.
    /// </summary>
    private void ReadClusters(string text, Font font, List<Letter> letters)
    {
        _source.Clear();
        _starts.Clear();
        for (int first = 0, end; first < letters.Count; first = end)
        {
            var start = letters[first].Index;
            var clusterEnd = start + GraphemeClusters.LengthAt(text, start);
            var hasMark = false;
            for (end = first + 1; end < letters.Count && letters[end].Index < clusterEnd
                                  && Follows(letters[end - 1], letters[end]); end++)
                hasMark |= IsMark(letters[end].Character);

            var composed = hasMark ? Composed(letters, first, end) : null;
            if (composed is null)
            {
                for (var i = first; i < end; i++)
                {
                    _source.Add(letters[i] with { Index = start });
                    _starts.Add(i == first);
                }

                continue;
            }

            var isFirst = true;
            foreach (var character in composed.EnumerateRunes())
            {
                _source.Add(letters[first] with { Character = character, Glyph = font.GlyphOf(character) });
                _starts.Add(isFirst);
                isFirst = false;
            }
        }
    }

    /// <summary>The cluster's normal composed form, or none where it is already written so.</summary>
    private static string? Composed(List<Letter> letters, int first, int end)
    {
        var written = new StringBuilder();
        for (var i = first; i < end; i++)
            written.Append(letters[i].Character.ToString());
        var typed = written.ToString();
        var composed = typed.Normalize(NormalizationForm.FormC);
        return composed == typed ? null : composed;
    }

    /// <summary>The letters as one text, so that a run is shaped with its neighbours as context.</summary>
    private void Write()
    {
        _written.Clear();
        _letterAt.Clear();
        _unitOf.Clear();
        for (var i = 0; i < _source.Count; i++)
        {
            _unitOf.Add(_written.Length);
            for (var unit = 0; unit < _source[i].Character.Utf16SequenceLength; unit++)
                _letterAt.Add(i);
            _written.Append(_source[i].Character.ToString());
        }

        _unitOf.Add(_written.Length);
        _text = _written.ToString();
    }

    /// <summary>
    /// None stands for the game's typeface drawn a glyph at a time, or for a cluster that no face has, which shows as
    /// one mark.
    /// </summary>
    private void ChooseFaces(string text, Font font)
    {
        _faces.Clear();
        for (int first = 0, end; first < _source.Count; first = end)
        {
            end = ClusterEnd(first);

            var face = FaceOf(text, font, first, end);
            for (var i = first; i < end; i++)
                _faces.Add(face);
        }
    }

    /// <summary>
    /// Gives a run of one script the one face that has all of its letters, where the clusters found theirs in several
    /// and such a face exists, so that letters that join take forms made for each other. Blanks, digits and other
    /// characters of no script of their own stay in the run; blanks between its words take its face too.
    /// </summary>
    private void JoinScripts(Font font)
    {
        FontFace? seen = null;
        if (!_faces.Exists(face => IsFallback(font, face) && (seen ??= face) != face))
            return;

        for (int first = 0, end; first < _source.Count; first = end)
        {
            var script = ScriptOf(first);
            for (end = ClusterEnd(first); end < _source.Count; end = ClusterEnd(end))
            {
                var next = ScriptOf(end);
                if (IsNone(script))
                    script = next;
                else if (!IsNone(next) && next != script)
                    break;
            }

            if (IsNone(script) || CommonFace(font, script, first, end) is not { } face)
                continue;
            for (int cluster = first, after; cluster < end; cluster = after)
            {
                after = ClusterEnd(cluster);
                if (!Joins(font, script, cluster))
                    continue;
                for (var i = cluster; i < after; i++)
                    _faces[i] = face;
            }
        }
    }

    /// <summary>
    /// The one face for the clusters of a run that other faces draw, if they took several and one has them all.
    /// </summary>
    private FontFace? CommonFace(Font font, Script script, int first, int end)
    {
        _wanted.Clear();
        var (face, several) = ((FontFace?)null, false);
        for (int cluster = first, after; cluster < end; cluster = after)
        {
            after = ClusterEnd(cluster);
            if (!Joins(font, script, cluster))
                continue;
            several |= face is not null && face != _faces[cluster];
            face = _faces[cluster];
            Want(cluster, after);
        }

        return several ? font.FallbackFor(Wanted(), emoji: false) : null;
    }

    /// <summary>Whether a cluster takes the face of its run: one of another face in its script, or a blank.</summary>
    private bool Joins(Font font, Script script, int cluster) => IsFallback(font, _faces[cluster])
        && (ScriptOf(cluster) == script || Rune.IsWhiteSpace(_source[cluster].Character));

    private Script ScriptOf(int letter) => UnicodeFunctions.Default.GetScript(_source[letter].Character.Value);

    /// <summary>
    /// Whether a script is none of its own: that of blanks, digits, signs and marks, which all share.
    /// </summary>
    private static bool IsNone(Script script) =>
        script == Script.Common || script == Script.Inherited || script == Script.Unknown;

    /// <summary>Whether a face is one of the others, not the game's typeface, nor none.</summary>
    private static bool IsFallback(Font font, FontFace? face) => face is not null && face != font.Shaping;

    /// <summary>
    /// Adds the letters of a stretch that a face must have, each once; a joiner or selector needs none.
    /// </summary>
    private void Want(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            if (IsVisible(_source[i].Character) && !_wanted.Contains(_source[i].Character))
                _wanted.Add(_source[i].Character);
        }
    }

    private string Wanted()
    {
        _wantedText.Clear();
        Span<char> units = stackalloc char[2];
        foreach (var character in _wanted)
            _wantedText.Append(units[..character.EncodeToUtf16(units)]);
        return _wantedText.ToString();
    }

    /// <summary>
    /// The shaper turns brackets and other paired signs round where they read from the right, also those of the game's
    /// own typeface.
    /// </summary>
    private void MirrorOwn(Font font)
    {
        for (int first = 0, end; first < _source.Count; first = end)
        {
            end = ClusterEnd(first);

            if (_faces[first] is not null || _levels[first] % 2 == 0 || Rune.IsWhiteSpace(_source[first].Character)
                || !HasAll(font, null, first, end))
                continue;
            for (var i = first; i < end; i++)
                _faces[i] = font.Shaping;
        }
    }

    private FontFace? FaceOf(string text, Font font, int first, int end)
    {
        var character = _source[first].Character;
        if (Rune.IsWhiteSpace(character) && end == first + 1)
        {
            // A blank between words of another face keeps them in one run.
            var previous = first > 0 ? _faces[first - 1] : null;
            return previous is not null && previous != font.Shaping && previous.Has(character) ? previous : null;
        }

        var next = _source[first].Index + character.Utf16SequenceLength;
        var emoji = (next < text.Length && text[next] == EmojiStyle)
            || (!font.Covers(character) && IsPictograph(character.Value));
        if (emoji)
        {
            // A face that lacks a part of an emoji, such as a flag's rainbow, would draw it as one half and a mark.
            _wanted.Clear();
            Want(first, end);
            return font.FallbackFor(Wanted(), emoji: true);
        }

        if (HasAll(font, null, first, end))
            return IsMarked(first, end) ? font.Shaping : null;

        // The face of the letter, or else of a mark that the letter's face lacks, if it has the whole cluster.
        var own = font.Covers(character) ? font.Shaping : font.FallbackFor(character.ToString(), emoji: false);
        if (own is not null && HasAll(font, own, first, end))
            return own;
        for (var i = first + 1; i < end; i++)
        {
            if (!IsVisible(_source[i].Character) || own?.Has(_source[i].Character) == true)
                continue;
            if (font.FallbackFor(_source[i].Character.ToString(), emoji: false) is { } other
                && HasAll(font, other, first, end))
                return other;
        }

        return own == font.Shaping ? null : own;
    }

    private int ClusterEnd(int first)
    {
        var end = first + 1;
        while (end < _source.Count && !_starts[end])
            end++;
        return end;
    }

    private bool IsMarked(int first, int end)
    {
        for (var i = first + 1; i < end; i++)
        {
            if (IsMark(_source[i].Character))
                return true;
        }

        return false;
    }

    /// <summary>Whether a face has all that a cluster draws; none stands for the game's typeface.</summary>
    private bool HasAll(Font font, FontFace? face, int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            var character = _source[i].Character;
            if (IsVisible(character) && !(face?.Has(character) ?? font.Covers(character)))
                return false;
        }

        return true;
    }

    private void ResolveLevels()
    {
        if (_types.Length < _source.Count)
        {
            (_types, _levels) = (new BidiClass[_source.Count * 2], new byte[_source.Count * 2]);
            _characters = new Rune[_source.Count * 2];
        }

        for (int first = 0, end; first < _source.Count; first = end + 1)
        {
            end = first;
            while (end < _source.Count && !_source[end].IsLineBreak)
            {
                _characters[end] = _source[end].Character;
                _types[end] = BidiClasses.Of(_characters[end]);
                end++;
            }

            // The characters pair the brackets, so that a pair takes the direction of what it holds.
            var paragraph = Bidi.Resolve(_types.AsSpan(first, end - first), _levels.AsSpan(first, end - first),
                _characters.AsSpan(first, end - first));
            if (first == 0)
                RightToLeft = paragraph == 1;
            if (end < _source.Count)
                _levels[end] = paragraph;
        }
    }

    /// <summary>
    /// The end of the run from a letter on: one face, one level, one style, no gap for a tag. The game's typeface
    /// shapes one cluster at a time, so that its letters stand as far apart as in any other text.
    /// </summary>
    private int RunEnd(string text, Font font, int first)
    {
        var end = first + 1;
        var face = _faces[first];
        var joinsClusters = face is not null && face != font.Shaping;
        while (end < _source.Count && _faces[end] == face && (joinsClusters || !_starts[end])
               && _levels[end] == _levels[first] && _source[end].Scale == _source[first].Scale
               && _source[end].Color == _source[first].Color
               && (!_starts[end] || Follows(text, _source[end - 1], _source[end])))
            end++;
        return end;
    }

    /// <summary>A cluster that the game's typeface draws a glyph at a time, or that no face has, as one mark.</summary>
    private void AddPlain(Font font, int first, int end, List<Letter> letters)
    {
        if (!HasAll(font, null, first, end))
        {
            // A cluster that no face has whole, such as a family of emoji, makes one mark, not one for each person.
            var missing = _source.FindIndex(first, end - first, letter => !font.Covers(letter.Character));
            letters.Add(_source[missing] with { Level = _levels[first] });
            return;
        }

        for (var i = first; i < end; i++)
        {
            if (font.Covers(_source[i].Character))
                letters.Add(_source[i] with { Level = _levels[first] });
        }
    }

    /// <summary>
    /// Shapes a run with the letters around it, so that a letter at its edge joins a neighbour from another face.
    /// </summary>
    private void AddShaped(Font font, FontFace face, int first, int end, List<Letter> letters)
    {
        var level = _levels[first];
        _glyphs.Clear();
        face.Shape(_text, _unitOf[first], _unitOf[end] - _unitOf[first], level % 2 == 1, _glyphs);
        if (face == font.Shaping || IsHebrew(_source[first].Character))
            PlaceMarks(face, face == font.Shaping, level % 2 == 1);
        foreach (var glyph in _glyphs)
        {
            var letter = _source[_letterAt[glyph.Index]] with
            {
                Character = Rune.GetRuneAt(_text, glyph.Index),
                Level = level,
            };
            letters.Add(glyph.Id == 0
                ? letter with { Glyph = font.GlyphOf(new Rune('?')) }
                : letter with { Glyph = face.GlyphOf(glyph.Id), ShapedAdvance = glyph.Advance, Nudge = glyph.Offset });
        }
    }

    /// <summary>
    /// Moves marks clear of their letters where the face would let them touch. The game's typeface places no marks of
    /// its own: each stands where it would over a small letter, so a mark that would run into its letter, as over a
    /// capital, goes above it, or below, centred on the letter as the typeface's own accented capitals are drawn.
    /// Hebrew points stand off their letters, which the thickened lettering would otherwise join; a point inside its
    /// letter stays there.
    /// </summary>
    private void PlaceMarks(FontFace face, bool own, bool rightToLeft)
    {
        // The shaper gives the glyphs of a run from the left; they are now in the text's order.
        _pens.Clear();
        _pens.AddRange(Enumerable.Repeat(0f, _glyphs.Count));
        var pen = 0f;
        for (var place = 0; place < _glyphs.Count; place++)
        {
            var i = rightToLeft ? _glyphs.Count - 1 - place : place;
            _pens[i] = pen;
            pen += _glyphs[i].Advance;
        }

        for (int first = 0, end; first < _glyphs.Count; first = end)
        {
            end = first + 1;
            while (end < _glyphs.Count && _glyphs[end].Index == _glyphs[first].Index)
                end++;

            var letter = first;
            while (letter < end && IsMarkGlyph(_glyphs[letter]))
                letter++;
            if (letter < end)
                PlaceMarks(face, own, first, end, letter);
        }
    }

    private void PlaceMarks(FontFace face, bool own, int first, int end, int letter)
    {
        var ink = InkAt(face, letter);
        if (ink.Width == 0)
            return;

        var (top, bottom) = (ink.Max.Y, ink.Min.Y);
        for (var i = first; i < end; i++)
        {
            var mark = InkAt(face, i);
            if (!IsMarkGlyph(_glyphs[i]) || mark.Width == 0 || (own && _glyphs[i].Offset != Vector2.Zero))
                continue;

            var above = own ? mark.Center.Y > ink.Center.Y : mark.Center.Y > ink.Max.Y;
            if (!above && !own && mark.Center.Y > ink.Min.Y)
                continue;

            // Marks on one side stack, each clear of the one before.
            var rise = above ? MathF.Max(0, top + MarkGap - mark.Min.Y) : MathF.Min(0, bottom - MarkGap - mark.Max.Y);
            if (rise == 0)
            {
                (top, bottom) = above ? (MathF.Max(top, mark.Max.Y), bottom) : (top, MathF.Min(bottom, mark.Min.Y));
                continue;
            }

            var shift = new Vector2(own ? ink.Center.X - mark.Center.X : 0, rise);
            _glyphs[i] = _glyphs[i] with { Offset = _glyphs[i].Offset + shift };
            (top, bottom) = above ? (mark.Max.Y + rise, bottom) : (top, mark.Min.Y + rise);
        }
    }

    /// <summary>
    /// Whether a glyph stands over the letter before it. The game's typeface gives its combining marks a hair of an
    /// advance where it does not place them on a letter itself.
    /// </summary>
    private static bool IsMarkGlyph(ShapedGlyph glyph) => MathF.Abs(glyph.Advance) < MarkAdvance;

    private Rect InkAt(FontFace face, int glyph)
    {
        var ink = face.InkOf(_glyphs[glyph].Id);
        return ink with { X = ink.X + _pens[glyph] + _glyphs[glyph].Offset.X, Y = ink.Y + _glyphs[glyph].Offset.Y };
    }

    /// <summary>Whether one letter comes right after another in the text, with no tag between them.</summary>
    private static bool Follows(Letter before, Letter after) =>
        after.Index <= before.Index + before.Character.Utf16SequenceLength;

    /// <summary>Whether the text between two clusters holds nothing that split them, such as a tag.</summary>
    private static bool Follows(string text, Letter before, Letter after)
    {
        var from = before.Index + GraphemeClusters.LengthAt(text, before.Index);
        return from >= after.Index || text.AsSpan(from, after.Index - from).IndexOf('<') < 0;
    }

    private static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.SpacingCombiningMark;

    /// <summary>Joiners, selectors and other characters that no face needs to draw.</summary>
    private static bool IsVisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is not UnicodeCategory.Format
        && character.Value is not (>= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF);

    private static bool IsHebrew(Rune character) =>
        character.Value is >= 0x0590 and <= 0x05FF or >= 0xFB1D and <= 0xFB4F;

    /// <summary>The blocks of emoji and the symbols that may be shown as such.</summary>
    private static bool IsPictograph(int value) => value is >= 0x1F000 and <= 0x1FAFF or >= 0x2600 and <= 0x27BF
        or >= 0x2300 and <= 0x23FF or >= 0x2B00 and <= 0x2BFF;
}
