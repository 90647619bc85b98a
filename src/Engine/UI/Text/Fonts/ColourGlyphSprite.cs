using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A glyph that brings its own colours, such as an emoji, painted as it is. Its outline is its shape swollen, in white,
/// so that the label's ink colours it like any other. Its pivot is the pen on the baseline.
/// </summary>
internal sealed class ColourGlyphSprite : Sprite
{
    /// <summary>
    /// Colour glyphs stand a little smaller than their advance, so they get an outline as broad as letters.
    /// </summary>
    private const float OutlineReach = 0.09f * Font.Em;

    private const float OutlineDrop = 0.07f * Font.Em;

    private readonly SKFont _font;
    private readonly ushort _id;
    private readonly SKRectI _box;
    private readonly bool _outline;

    private ColourGlyphSprite(string name, SKFont font, ushort id, SKRectI box, bool outline)
        : base(name, SizeOf(box), new Vector2(-box.Left, box.Bottom) / SizeOf(box)) =>
        (_font, _id, _box, _outline) = (font, id, box, outline);

    public static Glyph Cut(string name, SKFont font, ushort id)
    {
        font.GetGlyphWidths([id], out var bounds, null);
        if (bounds[0].IsEmpty)
            return new Glyph(0, null, null);

        var fill = SKRect.Inflate(bounds[0], 2, 2);
        var outline = SKRect.Inflate(bounds[0], OutlineReach + 3, OutlineReach + 3);
        outline.Bottom += OutlineDrop;
        return new Glyph(0, new ColourGlyphSprite($"glyph {name}", font, id, SKRectI.Ceiling(fill, true), false),
            new ColourGlyphSprite($"outline {name}", font, id, SKRectI.Ceiling(outline, true), true), InColour: true);
    }

    public override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(-_box.Left, -_box.Top);
        using var builder = new SKTextBlobBuilder();
        lock (_font)
            builder.AddRun([_id], _font, SKPoint.Empty);
        using var blob = builder.Build();
        if (!_outline)
        {
            using var plain = new SKPaint { IsAntialias = true };
            canvas.DrawText(blob, 0, 0, plain);
            return;
        }

        using var swell = SKImageFilter.CreateDilate(OutlineReach, OutlineReach);
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { IsAntialias = true, ImageFilter = swell, ColorFilter = white };
        canvas.DrawText(blob, 0, 0, paint);
        canvas.DrawText(blob, 0, OutlineDrop, paint);
    }

    private static Vector2 SizeOf(SKRectI box) => new(box.Width, box.Height);
}
