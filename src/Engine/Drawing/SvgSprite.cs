using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>
/// A sprite from an SVG file. The root's <c>viewBox</c> gives its size, <c>data-pivot="x y"</c> its pivot from the top
/// left, <c>data-border="left top right bottom"</c> its slices, and <c>data-soft="true"</c> marks it as
/// <see cref="Sprite.IsSoft"/>. The drawing itself is read when first painted.
/// </summary>
internal sealed class SvgSprite : Sprite
{
    private readonly Lazy<SKPicture?> _drawing;

    private SvgSprite(string name, string path, Vector2 size, Vector2 pivot, Vector4 border)
        : base(name, size, pivot, border) => _drawing = new Lazy<SKPicture?>(() => SKSvg.CreateFromFile(path).Picture);

    public static SvgSprite Read(string name, string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var size = Numbers(reader, "viewBox") is [_, _, var width, var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"{path} has no viewBox.");
        var pivot = Numbers(reader, "data-pivot") is [var x, var y]
            ? new Vector2(x, size.Y - y) / size
            : new Vector2(0.5f);
        var border = Numbers(reader, "data-border") is [var left, var top, var right, var bottom]
            ? new Vector4(left, bottom, right, top)
            : default;
        return new SvgSprite(name, path, size, pivot, border) { IsSoft = reader.GetAttribute("data-soft") == "true" };
    }

    public SKPicture? ReadDrawing() => _drawing.Value;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(ReadDrawing());

    private static float[] Numbers(XmlReader reader, string attribute) =>
    [
        .. (reader.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
