/*
 * Turns sprites, stamps, discs and strokes into quadrilaterals of a DrawList. A disc goes through
 * AddStamp, and stamps and sprites end in AddRect, while a stroke hands Add its own four corners
 * because its ends may differ in width and colour. No state is kept here, so the order of calls
 * alone decides what lies on top.
 */
namespace Engine;

/// <summary>The shapes that renderers are made of.</summary>
public static class DrawListShapes
{
    extension(DrawList list)
    {
        /// <summary>
        /// Stretches a sprite over a local rectangle, measured in sprite pixels. Borders keep their width.
        /// </summary>
        public void AddSprite(Sprite? sprite, in Matrix3x2 toScreen, Rect rect, Color color, bool silhouette = false)
        {
            var zoom = new Vector2(toScreen.X.Length(), toScreen.Y.Length());
            if (sprite is null || sprite.Border == default)
            {
                // The whole sprite stretches, so the scale must count its own pixels: 64 of them
                // across a width of 128 double it.
                zoom *= rect.Size / (sprite?.Size ?? rect.Size);
                list.AddRect(sprite, MathF.Max(zoom.X, zoom.Y), toScreen, rect, Rect.Unit, color, silhouette);
                return;
            }

            var (near, far) = (sprite.Border.AsVector2(), new Vector2(sprite.Border.Z, sprite.Border.W));
            // Borders too wide for the rectangle shrink until they meet: 20 + 20 in a width of 30
            // gives 0.75, so 15 each and an empty middle, which the loop skips. MinNumber turns
            // the NaN of 0 / 0 into 1.
            var squeeze = Vector2.MinNumber(Vector2.One, rect.Size / (near + far));
            ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + near * squeeze, rect.Max - far * squeeze, rect.Max];
            ReadOnlySpan<Vector2> uvs = [default, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
            var scale = MathF.Max(zoom.X, zoom.Y);
            for (var slice = 0; slice < 9; slice++)
            {
                if (Slice(cuts, slice) is { Width: > 0, Height: > 0 } part)
                    list.AddRect(sprite, scale, toScreen, part, Slice(uvs, slice), color, silhouette);
            }
        }

        /// <summary>
        /// Centres a sprite on a screen point, <paramref name="width"/> pixels wide and turned anticlockwise.
        /// </summary>
        public void AddStamp(Sprite sprite, Vector2 center, float width, Color color, float degrees = 0)
        {
            var scale = width / sprite.Size.X;
            var right = degrees == 0 ? new Vector2(scale, 0) : new Vector2(scale, 0).Rotated(degrees);
            // The up axis is the right axis turned a quarter anticlockwise, which keeps the
            // sprite's proportions.
            var toScreen = new Matrix3x2(right.X, right.Y, -right.Y, right.X, center.X, center.Y);
            list.AddRect(sprite, scale, toScreen, new Rect(-sprite.Size / 2, sprite.Size), Rect.Unit, color);
        }

        public void AddDisc(Vector2 center, float diameter, Color color) =>
            list.AddStamp(Disc.Sprite, center, diameter * Disc.Overhang, color);

        /// <summary>A straight band with smooth edges, whose width and colour may change from end to end.</summary>
        public void AddStroke(StrokePoint from, StrokePoint to)
        {
            var along = (to.Position - from.Position).Normalized;
            // The disc's margin counts too: a width of 10 reaches 7.5 to each side.
            var side = new Vector2(-along.Y, along.X) * (Disc.Overhang / 2);
            // Both ends sample the column through the disc's centre, so its smooth rim runs along
            // the band.
            var (bottom, top) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
            list.Add(Disc.Sprite, MathF.Max(from.Width, to.Width) / Disc.Diameter,
            [
                new Vertex(from.Position - side * from.Width, bottom, from.Color),
                new Vertex(to.Position - side * to.Width, bottom, to.Color),
                new Vertex(to.Position + side * to.Width, top, to.Color),
                new Vertex(from.Position + side * from.Width, top, from.Color),
            ]);
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int index)
    {
        // Slices run row by row from the bottom left: 5 is row 1, column 2.
        var (row, column) = Math.DivRem(index, 3);
        return Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
