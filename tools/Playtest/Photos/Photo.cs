using SkiaSharp;

namespace Playtesting;

/// <summary>A frame as the game's own renderer paints it.</summary>
public sealed class Photo
{
    private readonly Vector2Int _size;
    private readonly byte[] _pixels;

    internal Photo(Vector2Int size, byte[] pixels, int drawCalls) =>
        (_size, _pixels, DrawCalls) = (size, pixels, drawCalls);

    public int DrawCalls { get; }

    /// <summary>Photographs the run of the calling thread, be it a playtest's or a bare one.</summary>
    public static Photo Take()
    {
        var list = new DrawList();
        Run.Current.Draw(list);
        return Darkroom.Develop(list, new Vector2Int(Display.Width, Display.Height));
    }

    /// <summary>Joins photos of one size from left to right.</summary>
    public static Photo SideBySide(IReadOnlyList<Photo> photos)
    {
        var size = photos[0]._size;
        var line = size.X * 4;
        var pixels = new byte[line * size.Y * photos.Count];
        for (var y = 0; y < size.Y; y++)
        {
            for (var i = 0; i < photos.Count; i++)
                Array.Copy(photos[i]._pixels, y * line, pixels, (y * photos.Count + i) * line, line);
        }

        return new Photo(size with { X = size.X * photos.Count }, pixels, photos.Sum(photo => photo.DrawCalls));
    }

    public Color ColorAt(Vector2 screenPoint)
    {
        var start = ((_size.Y - 1 - (int)screenPoint.Y) * _size.X + (int)screenPoint.X) * 4;
        return new Color(_pixels[start] / 255f, _pixels[start + 1] / 255f, _pixels[start + 2] / 255f);
    }

    /// <summary>Writes a PNG file, and its folder if need be.</summary>
    public void Save(string path)
    {
        var info = new SKImageInfo(_size.X, _size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, _pixels);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
