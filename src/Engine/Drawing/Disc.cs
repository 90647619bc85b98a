using SkiaSharp;

namespace Engine;

/// <summary>A white circle with a clear margin. Stretching its middle gives a line with smooth edges.</summary>
internal sealed class Disc() : Sprite("disc", new Vector2(Diameter * Overhang), new Vector2(0.5f))
{
    public const float Diameter = 32;

    /// <summary>The sprite's width over the circle's.</summary>
    public const float Overhang = 1.5f;

    public static Disc Sprite { get; } = new();

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(Size.X / 2, Size.Y / 2, Diameter / 2, paint);
    }
}
