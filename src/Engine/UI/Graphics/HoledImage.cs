/*
 * Paints a rectangle with the holes known to the painter left open and softened at their rims.
 * Each hole is traced twice in the cover's own space, as an outline and as an inner ring, with a
 * fixed number of points, so a slice of that length is one hole in the helpers. The area between
 * outlines is then filled in upright strips, and the rims are laid inside the outlines, fading to
 * nothing at the inner ring. Both passes find what a hole covers at a given x in the same way, and
 * emit quads through one brush that holds the sprite, colour and transform.
 */
namespace Engine.UI;

/// <summary>
/// A cover that leaves out every <see cref="Hole"/> above it or before it in the hierarchy. It catches touches in
/// the holes too.
/// </summary>
public class HoledImage : Image
{
    private const int Points = Hole.PointCount;
    private const float RimPiece = 8;

    internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color tint)
    {
        var rect = UIRect.Rect;
        var brush = new Brush(painter.List, Sprite, SpriteScale(toScreen, rect), toScreen, rect, Color * tint);
        // Takes world points into this rectangle's space, so that holes elsewhere in the hierarchy
        // can be cut against an upright rectangle.
        Matrix3x2.Invert(UIRect.Flattened, out var toLocal);

        Span<Vector2> outlines = stackalloc Vector2[painter.Holes.Count * Points];
        Span<Vector2> inner = stackalloc Vector2[outlines.Length];
        var count = 0;
        foreach (var hole in painter.Holes)
        {
            // An empty hole takes no slot, which keeps the traced ones packed at the front. With
            // none at all, the cover is drawn as a single strip.
            if (hole.UIRect.Rect is not { Width: > 0, Height: > 0 })
                continue;

            hole.Trace(outlines.Slice(count * Points, Points), 0, toLocal);
            hole.Trace(inner.Slice(count * Points, Points), hole.Softness, toLocal);
            count++;
        }

        DrawAround(outlines[..(count * Points)], brush);
        DrawRims(outlines[..(count * Points)], inner, brush);
    }

    /// <summary>Fades the cover into each hole, piece by piece where a rim may run on through another hole.</summary>
    private static void DrawRims(ReadOnlySpan<Vector2> outlines, ReadOnlySpan<Vector2> inner, in Brush brush)
    {
        for (var i = 0; i < outlines.Length; i++)
        {
            var first = i / Points * Points;
            var next = first + (i + 1) % Points;
            var (start, end) = (outlines[i], outlines[next]);
            // A lone hole has no other to run into. Otherwise an edge of 20 units makes 1 +
            // (int)(20 / 8) = 3 pieces, each kept or dropped by its starting point.
            var pieces = outlines.Length == Points ? 1 : 1 + (int)(Vector2.Distance(start, end) / RimPiece);
            for (var piece = 0f; piece < pieces; piece++)
            {
                var (from, to) = (piece / pieces, (piece + 1) / pieces);
                var (a, b) = (Vector2.Lerp(start, end, from), Vector2.Lerp(start, end, to));
                if (Enclose(outlines[..first], a) || Enclose(outlines[(first + Points)..], a))
                    continue;

                brush.Quad(a, b, Vector2.Lerp(inner[i], inner[next], to), Vector2.Lerp(inner[i], inner[next], from),
                    fadesOut: true);
            }
        }
    }

    private static bool Enclose(ReadOnlySpan<Vector2> outlines, Vector2 point)
    {
        for (var first = 0; first < outlines.Length; first += Points)
        {
            // With both sides at the same x, the two heights in each vector are equal. A point
            // right on an outline is not enclosed.
            if (Crossing(outlines.Slice(first, Points), point.X, point.X) is var (floor, ceiling)
                && floor.X < point.Y && point.Y < ceiling.X)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Cuts the cover into upright strips at every corner of a hole, so that no edge bends in a strip.
    /// </summary>
    private static void DrawAround(ReadOnlySpan<Vector2> outlines, in Brush brush)
    {
        var (min, max) = (brush.Rect.Min, brush.Rect.Max);
        Span<float> cuts = stackalloc float[outlines.Length + 2];
        for (var i = 0; i < outlines.Length; i++)
            cuts[i] = MathF.Max(min.X, MathF.Min(outlines[i].X, max.X));
        (cuts[^2], cuts[^1]) = (min.X, max.X);
        cuts.Sort();

        var left = min.X;
        foreach (var right in cuts)
        {
            // The left side stays put, so the next strip takes in the sliver.
            if (right - left < 0.01f)
                continue;

            DrawStrip(outlines, left, right, brush);
            left = right;
        }
    }

    /// <summary>Fills a strip from the bottom up. A line across it is held as its heights at the two sides.</summary>
    private static void DrawStrip(ReadOnlySpan<Vector2> outlines, float left, float right, in Brush brush)
    {
        var (bottom, top) = (new Vector2(brush.Rect.Y), new Vector2(brush.Rect.Max.Y));
        Span<(Vector2 Floor, Vector2 Ceiling)> gaps = stackalloc (Vector2, Vector2)[outlines.Length / Points + 1];
        var count = 0;
        for (var first = 0; first < outlines.Length; first += Points)
        {
            if (Crossing(outlines.Slice(first, Points), left, right) is { } gap)
                gaps[count++] = gap;
        }

        gaps[..count].Sort(static (a, b) => a.Floor.X.CompareTo(b.Floor.X));
        // Added after sorting, this empty gap at the top makes the loop fill what remains above
        // the last hole.
        gaps[count++] = (top, top);

        foreach (var (floor, ceiling) in gaps[..count])
        {
            // Clamping to what is already passed merges overlapping holes: in a cover from 0 to
            // 100, gaps 20–50 and 40–70 leave 0–20 and 70–100.
            var end = Vector2.Clamp(floor, bottom, top);
            if (end != bottom)
                brush.Quad(new(left, bottom.X), new(right, bottom.Y), new(right, end.Y), new(left, end.X));
            bottom = Vector2.Clamp(ceiling, bottom, top);
        }
    }

    private static (Vector2 Floor, Vector2 Ceiling)? Crossing(ReadOnlySpan<Vector2> outline, float left, float right)
    {
        var middle = (left + right) / 2;
        (Vector2 Floor, Vector2 Ceiling)? gap = null;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            // Only edges with ends on opposite sides of the middle count, so the division below
            // never meets equal x values.
            if (a.X < middle == b.X < middle)
                continue;

            // An edge from (0, 10) to (10, 30) has slope 2; for a strip from 2 to 4 it gives the
            // heights 14 and 18.
            var line = new Vector2(a.Y) + new Vector2(left - a.X, right - a.X) * ((b.Y - a.Y) / (b.X - a.X));
            gap = (Vector2.Min(gap?.Floor ?? line, line), Vector2.Max(gap?.Ceiling ?? line, line));
        }

        return gap;
    }

    private readonly record struct Brush(
        DrawList List, Sprite? Sprite, float Scale, Matrix3x2 ToScreen, Rect Rect, Color Color)
    {
        public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, bool fadesOut = false)
        {
            var far = fadesOut ? Color.WithAlpha(0) : Color;
            List.Add(Sprite, Scale, [At(a, Color), At(b, Color), At(c, far), At(d, far)]);
        }

        private Vertex At(Vector2 point, Color color) => new(
            Vector2.Transform(point, ToScreen),
            Vector2.Clamp((point - Rect.Min) / Rect.Size, Vector2.Zero, Vector2.One), color);
    }
}
