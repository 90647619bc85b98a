using SkiaSharp;

namespace Desktop;

/// <summary>Plain white, which lets untextured shapes share a batch with sprites.</summary>
internal sealed class Blank() : Sprite("blank", Vector2.One, Vector2.Zero)
{
    public static Blank Sprite { get; } = new();

    public override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
