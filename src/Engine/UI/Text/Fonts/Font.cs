using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A typeface as sprites. Glyphs never change, so all runs share them. A character that the typeface lacks comes from
/// another face that has it, looked up once.
/// </summary>
public sealed class Font
{
    /// <summary>The font size at which one pixel of a glyph's sprite is one unit.</summary>
    internal const float Em = 64;

    /// <summary>Outlines eat into the gaps between words. A share of the font size.</summary>
    private const float BlankWidening = 0.04f;

    private const string OwnFile = "Inter-Bold.ttf";

    private static readonly Lazy<Font> InterBold = new(() => new Font(FontPackage.Read(OwnFile), null));

    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();
    private readonly ConcurrentDictionary<(string, bool), FontFace?> _fallbacks = new();
    private readonly SKFont _face;
    private readonly IReadOnlyList<FontFace>? _ownFallbacks;
    private readonly Lazy<FontFace> _shaping;

    /// <param name="fallbacks">The faces for characters that this one lacks, in order; none asks the system.</param>
    private Font(byte[] file, IReadOnlyList<FontFace>? fallbacks)
    {
        using var data = SKData.CreateCopy(file);
        _face = new SKFont(SKTypeface.FromData(data), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        CapHeight = _face.Metrics.CapHeight / Em;
        _ownFallbacks = fallbacks;
        _shaping = new(() => new FontFace(_face.Typeface));
    }

    public static Font Default => InterBold.Value;

    /// <summary>The height of a capital as a share of the font size.</summary>
    internal float CapHeight { get; }

    /// <summary>
    /// The typeface as a face that shapes, for letters with marks, which it places, and for signs that it turns round
    /// where they read from the right. Most texts never need it.
    /// </summary>
    internal FontFace Shaping => _shaping.Value;

    /// <summary>The game's typeface with other fallbacks than the system's, such as fonts of a test's own.</summary>
    internal static Font WithFallbacks(params byte[][] files) =>
        new(FontPackage.Read(OwnFile),
            [.. files.Select(file => new FontFace(SKTypeface.FromData(SKData.CreateCopy(file))))]);

    /// <summary>A character that the typeface lacks shows as a question mark.</summary>
    internal Glyph GlyphOf(Rune character) => _glyphs.GetOrAdd(character, static (key, font) => font.Cut(key), this);

    internal bool Covers(Rune character) => character.Value == '?' || GlyphOf(character) != GlyphOf(new Rune('?'));

    /// <summary>
    /// Another face that has all of some characters, such as a letter or a word, preferring one in colour for an emoji;
    /// none if no face has them all.
    /// </summary>
    internal FontFace? FallbackFor(string characters, bool emoji) =>
        _fallbacks.GetOrAdd((characters, emoji), static (key, font) => font.Find(key.Item1, key.Item2), this);

    private FontFace? Find(string characters, bool emoji) => _ownFallbacks is null
        ? SystemFonts.Find(characters, emoji)
        : _ownFallbacks.FirstOrDefault(face => face.HasAll(characters));

    private Glyph Cut(Rune character)
    {
        lock (_face)
        {
            var id = _face.GetGlyph(character.Value);
            if (id == 0)
                return GlyphOf(new Rune(Rune.IsWhiteSpace(character) ? ' ' : '?'));

            var advance = _face.GetGlyphWidths([id])[0] / Em;
            return _face.GetGlyphPath(id) is { IsEmpty: false } path
                ? new Glyph(advance, GlyphSprite.Fill(character.ToString(), path),
                    GlyphSprite.Outline(character.ToString(), path))
                : new Glyph(advance + BlankWidening, null, null);
        }
    }
}
