using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A typeface as sprites. Glyphs never change, so all runs share them.</summary>
public sealed class Font
{
    /// <summary>The font size at which one pixel of a glyph's sprite is one unit.</summary>
    internal const float Em = 64;

    /// <summary>Outlines eat into the gaps between words. A share of the font size.</summary>
    private const float BlankWidening = 0.04f;

    private static readonly Lazy<Font> InterBold = new(() => new Font(FontPackage.Read("Inter-Bold.ttf")));

    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();
    private readonly SKFont _face;

    private Font(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        _face = new SKFont(SKTypeface.FromData(data), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        CapHeight = _face.Metrics.CapHeight / Em;
    }

    public static Font Default => InterBold.Value;

    /// <summary>The height of a capital as a share of the font size.</summary>
    internal float CapHeight { get; }

    /// <summary>A character that the typeface lacks shows as a question mark.</summary>
    internal Glyph GlyphOf(Rune character) => _glyphs.GetOrAdd(character, static (key, font) => font.Cut(key), this);

    private Glyph Cut(Rune character)
    {
        lock (_face)
        {
            var id = _face.GetGlyph(character.Value);
            if (id == 0)
                return GlyphOf(new Rune(Rune.IsWhiteSpace(character) ? ' ' : '?'));

            var advance = _face.GetGlyphWidths([id])[0] / Em;
            return _face.GetGlyphPath(id) is { IsEmpty: false } path
                ? new Glyph(advance, GlyphSprite.Fill(character, path), GlyphSprite.Outline(character, path))
                : new Glyph(advance + BlankWidening, null, null);
        }
    }
}
