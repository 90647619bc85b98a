using SkiaSharp;

namespace Engine;

/// <summary>
/// A vector picture, rasterised by the host at the size shown. Sprites never change, so all runs share them.
/// </summary>
public abstract class Sprite(string name, Vector2 size, Vector2 pivot, Vector4 border = default)
{
    /// <summary>How many of a sprite's pixels make one unit of the world.</summary>
    public const float PixelsPerUnit = 128;

    public string Name => name;

    /// <summary>Width and height in the sprite's own pixels.</summary>
    public Vector2 Size => size;

    /// <summary>
    /// The point that lies on the object's position: (0, 0) is the bottom left, (1, 1) the top right.
    /// </summary>
    public Vector2 Pivot => pivot;

    /// <summary>The margins that a nine-sliced image keeps from stretching: left, bottom, right, top.</summary>
    public Vector4 Border => border;

    /// <summary>A glow or a gradient, which gains nothing from being rasterised above its own size.</summary>
    public bool IsSoft { get; init; }

    /// <summary>
    /// Paints the picture from (0, 0), its top left corner, to <see cref="Size"/>. Safe on any thread.
    /// </summary>
    public abstract void Paint(SKCanvas canvas);

    public override string ToString() => name;
}
