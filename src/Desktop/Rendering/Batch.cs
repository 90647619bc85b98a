/*
 * Collects quadrilaterals and sends them to SDL together for as long as texture and clip stay the
 * same. Begin comes first for each picture, then the calls of Add, then a last Flush, without
 * which the remaining quads are not drawn. A full array also flushes. Positions come in with Y up
 * and are turned over with the height given to Begin.
 */
using SDL;

namespace Desktop;

/// <summary>Gathers quadrilaterals that share a texture and a clip into one draw call.</summary>
internal sealed unsafe class Batch(SDL_Renderer* renderer, bool premultiplied)
{
    private const int Capacity = 8192;

    private readonly SDL_Vertex[] _vertices = new SDL_Vertex[Capacity * 4];
    /// <summary>
    /// The pattern is the same for each quad, so the indices are made once: quad 2 gives 8, 9, 10
    /// and 8, 10, 11.
    /// </summary>
    private readonly int[] _indices = [.. Enumerable.Range(0, Capacity).SelectMany(TrianglesOf)];
    private int _count;
    private nint _texture;
    private Rect? _clip;
    private int _screenHeight;

    public int DrawCalls { get; private set; }

    public void Begin(int screenHeight)
    {
        (_screenHeight, _clip, DrawCalls) = (screenHeight, null, 0);
        // SDL's clip is reset along with _clip, since Add looks at the field alone to decide
        // whether to switch.
        SDL_SetRenderClipRect(renderer, null);
    }

    public void Add(ReadOnlySpan<Vertex> quads, in Placement placement, Rect ink, Rect? clip)
    {
        if (placement.Texture != _texture || clip != _clip)
            Switch(placement.Texture, clip);

        for (; quads.Length >= 4; quads = quads[4..])
        {
            // _count is in vertices and grows by four for each quad, so it meets the length
            // exactly.
            if (_count == _vertices.Length)
                Flush();

            if (ShowsWholeSprite(quads))
            {
                AddInkOnly(quads, placement, ink);
                continue;
            }

            foreach (ref readonly var vertex in quads[..4])
                Add(vertex.Position, vertex.UV, Convert(vertex.Color), placement);
        }
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        fixed (SDL_Vertex* vertices = _vertices)
        fixed (int* indices = _indices)
            SDL_RenderGeometry(renderer, (SDL_Texture*)_texture, vertices, _count, indices, _count / 4 * 6);
        _count = 0;
        DrawCalls++;
    }

    private static int[] TrianglesOf(int quad) =>
        [quad * 4, quad * 4 + 1, quad * 4 + 2, quad * 4, quad * 4 + 2, quad * 4 + 3];

    /// <summary>
    /// AddInkOnly rebuilds the quad from three corners and one colour, which works only for a
    /// parallelogram: the middles of both diagonals must lie within 0.05 of each other.
    /// </summary>
    private static bool ShowsWholeSprite(ReadOnlySpan<Vertex> quad) =>
        quad[0].UV == Vector2.Zero && quad[1].UV == Vector2.UnitX && quad[2].UV == Vector2.One
        && quad[0].Color == quad[2].Color
        && Vector2.DistanceSquared(quad[0].Position + quad[2].Position, quad[1].Position + quad[3].Position) < 0.01f;

    private SDL_FColor Convert(Color color)
    {
        var alpha = Maths.Clamp01(color.A);
        var factor = premultiplied ? alpha : 1;
        return new SDL_FColor { r = color.R * factor, g = color.G * factor, b = color.B * factor, a = alpha };
    }

    /// <summary>
    /// Leaves out the clear margin, which is most of a figure's limb and costs as much to fill as the rest.
    /// </summary>
    private void AddInkOnly(ReadOnlySpan<Vertex> quad, in Placement placement, Rect ink)
    {
        // A quad at (100, 100), 40 wide and 80 high, with ink from (0.25, 0) to (0.75, 0.5),
        // shrinks to the area from (110, 100) to (130, 140), a quarter of it. Since across and up
        // are vectors, turned quads work too.
        var origin = quad[0].Position;
        var (across, up) = (quad[1].Position - origin, quad[3].Position - origin);
        var color = Convert(quad[0].Color);
        foreach (var uv in (ReadOnlySpan<Vector2>)[ink.Min, new(ink.Max.X, ink.Y), ink.Max, new(ink.X, ink.Max.Y)])
            Add(origin + across * uv.X + up * uv.Y, uv, color, placement);
    }

    private void Add(Vector2 position, Vector2 uv, SDL_FColor color, in Placement placement)
    {
        var texel = placement.Origin + placement.Span * uv;
        _vertices[_count++] = new SDL_Vertex
        {
            position = new SDL_FPoint { x = position.X, y = _screenHeight - position.Y },
            color = color,
            tex_coord = new SDL_FPoint { x = texel.X, y = texel.Y },
        };
    }

    private void Switch(nint texture, Rect? clip)
    {
        // What is gathered belongs to the old texture and clip, so it must go out before the
        // fields change.
        Flush();
        (_texture, _clip) = (texture, clip);
        // Edges are rounded, not sizes: on a screen 720 high, a clip from 10.4 up to 20.6 becomes
        // 10 to 21, so y is 699 and h is 11.
        var (min, max) = (Vector2.Round(clip?.Min ?? default), Vector2.Round(clip?.Max ?? default));
        var area = new SDL_Rect
        {
            x = (int)min.X,
            y = _screenHeight - (int)max.Y,
            w = (int)(max.X - min.X),
            h = (int)(max.Y - min.Y),
        };
        SDL_SetRenderClipRect(renderer, clip is null ? null : &area);
    }
}
