using SkiaSharp;

namespace Playtesting;

/// <summary>
/// The icon that Windows shows for the executable before its window sets one, made from the game's own art. The build
/// cannot make it, since it is compiled into the executable, so it is kept beside the project and checked by a test.
/// </summary>
internal static class WindowsIcon
{
    public const string Art = "brand/app_icon";
    public static readonly string Kept = Path.Combine("src", "Desktop", "Bumperhold.ico");

    private static readonly int[] Sides = [16, 24, 32, 48, 64, 128, 256];

    public static void Write(string[] arguments) => File.WriteAllBytes(arguments.FirstOrDefault(Kept), Make());

    /// <summary>An icon file of PNG pictures, one for each size that Windows asks for.</summary>
    public static byte[] Make()
    {
        using var run = BareRun.In(Path.GetTempPath());
        var sprite = Engine.Art.Get(Art);
        var pictures = Sides.Select(side => Picture(sprite, side)).ToList();

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = 6 + 16 * pictures.Count;
        foreach (var (side, png) in Sides.Zip(pictures))
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        pictures.ForEach(writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    private static byte[] Picture(Sprite sprite, int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            var scale = side / MathF.Max(sprite.Size.X, sprite.Size.Y);
            canvas.Clear();
            canvas.Translate((side - sprite.Size.X * scale) / 2, (side - sprite.Size.Y * scale) / 2);
            canvas.Scale(scale);
            sprite.Paint(canvas);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
