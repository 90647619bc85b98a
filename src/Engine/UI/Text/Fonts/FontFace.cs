using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// One typeface, which shapes runs of text and keeps the sprites of its glyphs by their numbers. Faces are shared by
/// all runs, and are safe on any thread.
/// </summary>
internal sealed class FontFace
{
    /// <summary>Tables of glyphs drawn in their own colours: bitmaps, layers and pictures.</summary>
    private static readonly string[] ColourTables = ["CBDT", "sbix", "COLR", "SVG "];

    private readonly ConcurrentDictionary<ushort, Glyph> _glyphs = new();
    private readonly SKFont _skia;
    private readonly Lazy<(HarfBuzzSharp.Font Font, float UnitsPerEm)> _shaper;

    public FontFace(SKTypeface typeface)
    {
        _skia = new SKFont(typeface, Font.Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var tables = typeface.GetTableTags();
        InColour = ColourTables.Any(tag => tables.Contains((uint)Tag.Parse(tag)));
        Name = typeface.FamilyName;

        // Only a face that shapes a run needs its file in the shaper.
        _shaper = new(() => OpenShaper(typeface));
    }

    public string Name { get; }

    /// <summary>Whether its glyphs bring their own colours.</summary>
    public bool InColour { get; }

    /// <summary>
    /// Whether it has a glyph for a character that it can draw. Some systems draw no glyph of a bitmap font in colour,
    /// so that it would show as a gap.
    /// </summary>
    public bool Has(Rune character)
    {
        lock (_skia)
        {
            var id = _skia.GetGlyph(character.Value);
            if (id == 0 || !InColour)
                return id != 0;

            _skia.GetGlyphWidths([id], out var bounds, null);
            return !bounds[0].IsEmpty;
        }
    }

    public bool HasAll(string characters)
    {
        foreach (var character in characters.EnumerateRunes())
        {
            if (!Has(character))
                return false;
        }

        return true;
    }

    /// <summary>A glyph's picture; the advance is the shaper's, so it is left at zero here.</summary>
    public Glyph GlyphOf(ushort id) => _glyphs.GetOrAdd(id, static (key, face) => face.Cut(key), this);

    /// <summary>
    /// Shapes a stretch of a text in one direction, and adds its glyphs in the text's order: the glyph's number, the
    /// text index of its character, its advance and its offset, in font sizes.
    /// </summary>
    public void Shape(string text, int start, int length, bool rightToLeft, List<ShapedGlyph> into)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var (shaper, unitsPerEm) = _shaper.Value;
        lock (_skia)
            shaper.Shape(buffer);

        var (infos, positions) = (buffer.GlyphInfos, buffer.GlyphPositions);
        var first = into.Count;
        for (var i = 0; i < infos.Length; i++)
        {
            into.Add(new ShapedGlyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster,
                positions[i].XAdvance / unitsPerEm,
                new Vector2(positions[i].XOffset, positions[i].YOffset) / unitsPerEm));
        }

        // The shaper gives right-to-left glyphs from the left, which is the reverse of the text's order.
        if (rightToLeft)
            into.Reverse(first, into.Count - first);
    }

    /// <summary>The ink of a glyph, in font sizes from the pen, upwards.</summary>
    public Rect InkOf(ushort id)
    {
        lock (_skia)
        {
            _skia.GetGlyphWidths([id], out var bounds, null);
            return Rect.Between(new Vector2(bounds[0].Left, -bounds[0].Bottom) / Font.Em,
                new Vector2(bounds[0].Right, -bounds[0].Top) / Font.Em);
        }
    }

    public override string ToString() => Name;

    /// <summary>
    /// A font file as the shaper reads it, for as long as the shaper lives. Skia has most files mapped, or in memory
    /// already, and the shaper shares that memory: the blob owns the stream, and lets it go when the shaper lets go of
    /// the blob. A stream without memory of its own is copied, where the collector cannot move it.
    /// </summary>
    public static unsafe Blob FileBlob(SKStreamAsset stream)
    {
        var length = stream.Length;
        if (stream.GetMemoryBase() is var memory and not 0)
            return new Blob(memory, length, MemoryMode.ReadOnly, stream.Dispose);

        using (stream)
        {
            var file = (byte*)NativeMemory.Alloc((nuint)length);
            stream.Read((nint)file, length);
            return new Blob((nint)file, length, MemoryMode.ReadOnly, () => NativeMemory.Free(file));
        }
    }

    private static (HarfBuzzSharp.Font, float) OpenShaper(SKTypeface typeface)
    {
        using var blob = FileBlob(typeface.OpenStream(out var index));
        using var face = new Face(blob, index);
        var font = new HarfBuzzSharp.Font(face);
        font.SetFunctionsOpenType();
        return (font, face.UnitsPerEm);
    }

    private Glyph Cut(ushort id)
    {
        lock (_skia)
        {
            var name = $"{Name} {id}";
            if (InColour)
                return ColourGlyphSprite.Cut(name, _skia, id);

            return _skia.GetGlyphPath(id) is { IsEmpty: false } path
                ? new Glyph(0, GlyphSprite.Fill(name, path), GlyphSprite.Outline(name, path))
                : new Glyph(0, null, null);
        }
    }
}
