using SkiaSharp;

namespace Engine.UI;

/// <summary>A character's shape in white, thickened with round joins. Its pivot is the pen on the baseline.</summary>
internal sealed class GlyphSprite : Sprite
{
    private const float FillStroke = 0.045f * Font.Em;
    private const float OutlineStroke = 0.22f * Font.Em;
    private const float OutlineDrop = 0.07f * Font.Em;

    private readonly SKPath _path;
    private readonly SKRectI _box;
    private readonly float _stroke, _drop;

    private GlyphSprite(string name, SKPath path, SKRectI box, float stroke, float drop)
        : base(name, SizeOf(box), new Vector2(-box.Left, box.Bottom) / SizeOf(box)) =>
        (_path, _box, _stroke, _drop) = (path, box, stroke, drop);

    /// <param name="name">What the glyph shows: its character, or its face and number.</param>
    public static Sprite Fill(string name, SKPath path) => Create($"glyph {name}", path, FillStroke, 0);

    /// <summary>The broad shape behind the fill, heavier below so that the lettering stands off its ground.</summary>
    public static Sprite Outline(string name, SKPath path) =>
        Create($"outline {name}", path, OutlineStroke, OutlineDrop);

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = _stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(-_box.Left, -_box.Top);
        canvas.DrawPath(_path, paint);
        if (_drop == 0)
            return;

        canvas.Translate(0, _drop);
        canvas.DrawPath(_path, paint);
    }

    private static Vector2 SizeOf(SKRectI box) => new(box.Width, box.Height);

    private static GlyphSprite Create(string name, SKPath path, float stroke, float drop)
    {
        // The margin keeps the soft edge of small lettering inside the sprite.
        var reach = stroke / 2 + 3;
        var box = SKRect.Inflate(path.Bounds, reach, reach);
        box.Bottom += drop;
        return new GlyphSprite(name, path, SKRectI.Ceiling(box, outwards: true), stroke, drop);
    }
}
