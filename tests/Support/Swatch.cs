using System.Collections.Concurrent;
using SkiaSharp;

namespace Tests;

/// <summary>A square sprite, one world unit wide unless told otherwise, whose top left quarter may stand out.</summary>
public sealed class Swatch(
    string name, SKColor color, SKColor? topLeft = null, float side = 128, Vector4 border = default)
    : Sprite(name, new Vector2(side), new Vector2(0.5f), border)
{
    private readonly ConcurrentDictionary<float, bool> _sizes = [];

    /// <summary>At how many sizes it has been rasterised.</summary>
    public int Paintings => _sizes.Count;

    /// <summary>How long each painting takes, as a detailed picture might.</summary>
    public TimeSpan Delay { get; init; }

    public override void Paint(SKCanvas canvas)
    {
        _sizes.TryAdd(canvas.TotalMatrix.ScaleX, true);
        Thread.Sleep(Delay);
        using var paint = new SKPaint { Color = color, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
        paint.Color = topLeft ?? color;
        canvas.DrawRect(0, 0, Size.X / 2, Size.Y / 2, paint);
    }
}
