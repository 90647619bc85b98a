namespace Engine.UI;

/// <summary>
/// A sprite stretched over the rectangle, nine-sliced if it has a border, or plain colour when there is none.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits an unsliced sprite into the rectangle in place of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Units to one pixel of a sliced sprite's border. A border too large for the rectangle shrinks.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>
    /// The share that is shown. A sliced sprite gets shorter and keeps its ends; any other is cut off.
    /// </summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts: see <see cref="UI.FillMethod"/>.</summary>
    public int FillOrigin { get; set; }

    internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color tint)
    {
        var (rect, amount, color) = (UIRect.Rect, Maths.Clamp01(FillAmount), Color * tint);
        if (amount == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var isSector = FillMethod == FillMethod.Radial && amount < 1;
        var shown = FilledPart(amount);
        if (Sprite is { } sliced && sliced.Border != default && !isSector)
        {
            DrawSlices(painter.List, toScreen, sliced, PartOf(rect, shown), color);
            return;
        }

        if (PreserveAspect && Sprite is not null)
        {
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        if (isSector)
            DrawSector(painter.List, toScreen, rect, amount, color);
        else
            painter.List.AddRect(Sprite, SpriteScale(toScreen, rect), toScreen, PartOf(rect, shown), shown, color);
    }

    /// <summary>Screen pixels to one of the sprite's own when it is stretched over a rectangle.</summary>
    private protected float SpriteScale(in Matrix3x2 toScreen, Rect rect) => Sprite is null
        ? 1
        : Painter.Magnification(toScreen) * MathF.Max(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);

    private static Rect PartOf(Rect rect, Rect part) => new(rect.Min + rect.Size * part.Min, rect.Size * part.Size);

    private Rect FilledPart(float amount)
    {
        var start = FillOrigin == 0 ? 0 : 1 - amount;
        return FillMethod == FillMethod.Vertical ? new Rect(0, start, 1, amount) : new Rect(start, 0, amount, 1);
    }

    private void DrawSlices(DrawList list, in Matrix3x2 toScreen, Sprite sprite, Rect rect, Color color)
    {
        // Corners keep their shape at the full size; a fill too short for them dwindles inside its round trough.
        var (size, border) = (UIRect.Rect.Size, sprite.Border);
        var scale = MathF.Min(BorderScale, MathF.Min(size.X / (border.X + border.Z), size.Y / (border.Y + border.W)));
        var shortness = rect.Width / (scale * (border.X + border.Z));
        if (shortness < 1)
            rect = Insets.Symmetric(0, rect.Height * (1 - MathF.Sqrt(shortness)) / 2).Shrink(rect);

        var inSpritePixels = new Rect(rect.Min / scale, rect.Size / scale);
        list.AddSprite(sprite, Matrix3x2.CreateScale(scale) * toScreen, inSpritePixels, color);
    }

    /// <summary>A fan of triangles from the middle to the rim, one for each eighth of a turn.</summary>
    private void DrawSector(DrawList list, Matrix3x2 toScreen, Rect rect, float amount, Color color)
    {
        var start = -Vector2.UnitY.Rotated(90 * FillOrigin);
        for (var angle = 0f; angle < 360 * amount; angle += 45)
        {
            var end = Rim(MathF.Min(angle + 45, 360 * amount));
            list.Add(Sprite, SpriteScale(toScreen, rect), [At(new Vector2(0.5f)), Rim(angle), end, end]);
        }

        Vertex At(Vector2 uv) => new(Vector2.Transform(rect.Min + rect.Size * uv, toScreen), uv, color);

        Vertex Rim(float angle)
        {
            var direction = start.Rotated(-angle);
            return At(new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))));
        }
    }
}
