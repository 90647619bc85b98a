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
    private readonly Lazy<SKPicture> _drawing;

    private SvgSprite(string name, string path, Vector2 size, Vector2 pivot, Vector4 border)
        : base(name, size, pivot, border) => _drawing = new Lazy<SKPicture>(() => SKSvg.CreateFromFile(path).Picture
        ?? throw new InvalidDataException("The picture draws nothing."));

    /// <summary>Reads the root element.</summary>
    /// <exception cref="InvalidDataException">The root is not a picture's, or lacks its size.</exception>
    /// <exception cref="XmlException">The file is not XML.</exception>
    public static SvgSprite Read(string name, string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        if (reader.LocalName != "svg")
            throw new InvalidDataException($"this is not an SVG picture, but a <{reader.LocalName}>");

        var size = Numbers(reader, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException("the picture has no viewBox that gives its size");
        var pivot = Numbers(reader, "data-pivot") is [var x, var y]
            ? new Vector2(x, size.Y - y) / size
            : new Vector2(0.5f);
        var border = Numbers(reader, "data-border") is [var left, var top, var right, var bottom]
            ? new Vector4(left, bottom, right, top)
            : default;
        return new SvgSprite(name, path, size, pivot, border) { IsSoft = reader.GetAttribute("data-soft") == "true" };
    }

    /// <summary>Reads the drawing once, and throws the same fault every time that it cannot be read.</summary>
    public SKPicture ReadDrawing() => _drawing.Value;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(ReadDrawing());

    private static float[] Numbers(XmlReader reader, string attribute)
    {
        var numbers = (reader.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return
        [
            .. numbers.Select(number => float.TryParse(number, CultureInfo.InvariantCulture, out var value)
                && float.IsFinite(value)
                    ? value
                    : throw new InvalidDataException($"its {attribute} holds \"{number}\", which is not a number")),
        ];
    }
}
