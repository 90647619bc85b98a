using SkiaSharp;

namespace Tests;

/// <summary>A square sprite, one world unit wide unless told otherwise, whose top left quarter may stand out.</summary>
public sealed class Swatch(
    string name, SKColor color, SKColor? topLeft = null, float side = 128, Vector4 border = default)
    : Sprite(name, new Vector2(side), new Vector2(0.5f), border)
{
    private int _paintings;

    /// <summary>How many rasters it has been painted into, whatever their sizes.</summary>
    public int Paintings => Volatile.Read(ref _paintings);

    /// <summary>How long each painting takes, as a detailed picture might.</summary>
    public TimeSpan Delay { get; init; }

    /// <summary>While this is unset, a painting waits, as one that never ends would.</summary>
    public ManualResetEventSlim? Gate { get; init; }

    public override void Paint(SKCanvas canvas)
    {
        // A large raster is painted in bands, one call each; only one of them holds the top edge.
        if (canvas.TotalMatrix.TransY > 0)
            Interlocked.Increment(ref _paintings);
        Thread.Sleep(Delay);
        Gate?.Wait();
        using var paint = new SKPaint { Color = color, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
        paint.Color = topLeft ?? color;
        canvas.DrawRect(0, 0, Size.X / 2, Size.Y / 2, paint);
    }
}
