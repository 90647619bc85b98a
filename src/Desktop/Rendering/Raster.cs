using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// A sprite's premultiplied pixels at one size, painted on a worker thread. They are framed by a copy of the outermost
/// ones, so that filtering neither picks up a neighbour in the atlas nor opens seams between tiles.
/// </summary>
internal sealed class Raster : IDisposable
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
    public const int Frame = 1;

    /// <summary>A large raster is painted on several threads at once, in bands of about so many pixels.</summary>
    private const int PixelsPerBand = 1 << 15;

    private readonly SKBitmap _bitmap = new();

    /// <param name="threads">At most how many threads paint it at once; by default one for each processor.</param>
    public Raster(Sprite sprite, float longestSide, bool silhouette, int? threads = null)
    {
        var size = sprite.Size * (longestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        Width = Math.Max(1, (int)MathF.Round(size.X)) + 2 * Frame;
        Height = Math.Max(1, (int)MathF.Round(size.Y)) + 2 * Frame;

        // Taken here rather than by the worker, since each thread's heap would keep what it once held.
        if (!_bitmap.TryAllocPixels(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul)))
            throw new PlatformException($"There is no memory for the picture {sprite}.");
        Painting = Task.Run(() => Paint(sprite, silhouette, threads ?? Environment.ProcessorCount));
    }

    public int Width { get; }
    public int Height { get; }
    public int Bytes => Width * Height * sizeof(uint);
    public Task Painting { get; }

    /// <summary>The part of the sprite that is not clear, from 0 to 1 with Y up.</summary>
    public Rect Ink { get; private set; }

    public long LastUsedFrame { get; set; }

    /// <summary>Where the atlas has put it.</summary>
    public Placement Placement { get; set; }

    /// <summary>Hands over the pixels, top row first, for the length of the call.</summary>
    public void LendPixels(bool premultiplied, Action<nint, int> usePixelsAndPitch)
    {
        if (premultiplied)
        {
            usePixelsAndPitch(_bitmap.GetPixels(), _bitmap.RowBytes);
            return;
        }

        using var straight = new SKBitmap(_bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var source = _bitmap.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        usePixelsAndPitch(straight.GetPixels(), straight.RowBytes);
    }

    /// <summary>For a raster that will never be uploaded again.</summary>
    public void DropPixels() => _bitmap.Reset();

    public void Dispose() => _bitmap.Dispose();

    private void Paint(Sprite sprite, bool silhouette, int threads)
    {
        var bands = Math.Clamp(Width * Height / PixelsPerBand, 1, Math.Min(Height, threads));
        if (bands == 1)
            PaintRows(sprite, silhouette, 0, Height);
        else
            Parallel.For(0, bands, band => PaintRows(sprite, silhouette, Top(band), Top(band + 1)));

        var pixels = MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());
        RepeatEdges(pixels);
        Ink = FindInk(pixels);

        int Top(int band) => Height * band / bands;
    }

    /// <summary>Paints the rows from <paramref name="top"/> to before <paramref name="bottom"/>, top first.</summary>
    private void PaintRows(Sprite sprite, bool silhouette, int top, int bottom)
    {
        using var rows = new SKBitmap();
        var (pixels, pitch) = (_bitmap.GetPixels() + top * _bitmap.RowBytes, _bitmap.RowBytes);
        if (!rows.InstallPixels(_bitmap.Info.WithSize(Width, bottom - top), pixels, pitch))
            throw new PlatformException($"Cannot paint the picture {sprite}.");

        using var canvas = new SKCanvas(rows);
        canvas.Clear();
        canvas.Translate(Frame, Frame - top);
        canvas.Scale((Width - 2 * Frame) / sprite.Size.X, (Height - 2 * Frame) / sprite.Size.Y);
        sprite.Paint(canvas);
        if (silhouette)
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
    }

    private void RepeatEdges(Span<uint> pixels)
    {
        for (var start = 0; start < pixels.Length; start += Width)
        {
            pixels[start] = pixels[start + 1];
            pixels[start + Width - 1] = pixels[start + Width - 2];
        }

        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels[^(2 * Width)..^Width].CopyTo(pixels[^Width..]);
    }

    private Rect FindInk(ReadOnlySpan<uint> pixels)
    {
        var (min, max) = (new Vector2(Width, Height), Vector2.Zero);
        for (var y = 0; y < Height; y++)
        {
            var row = pixels.Slice((Height - 1 - y) * Width, Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            // One clear pixel more on each side, into which the edge can fade.
            min = Vector2.Min(min, new Vector2(first - 1, y - 1));
            max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 2, y + 2));
        }

        var (frame, inside) = (new Vector2(Frame), new Vector2(Width - 2 * Frame, Height - 2 * Frame));
        return Rect.Between((min - frame) / inside, (max - frame) / inside).Intersect(Rect.Unit);
    }
}
