using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One frame's picture as textured quadrilaterals in screen points, back to front. It is reused.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<Vertex> _vertices = [];

    public Color Background { get; set; } = Color.Black;

    /// <summary>Confines what is added from now on.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Clear()
    {
        _commands.Clear();
        _vertices.Clear();
        Clip = null;
    }

    /// <summary>Adds quadrilaterals, four vertices each, in order round the rim. A triangle repeats its last.</summary>
    public void Add(Sprite? sprite, float scale, ReadOnlySpan<Vertex> quads, bool silhouette = false)
    {
        _commands.Add(new DrawCommand(sprite, scale, silhouette, _vertices.Count, quads.Length, Clip));
        _vertices.AddRange(quads);
    }

    /// <summary>Adds the part <paramref name="uv"/> of a sprite on a local rectangle.</summary>
    public void AddRect(
        Sprite? sprite, float scale, in Matrix3x2 toScreen, Rect rect, Rect uv, Color color, bool silhouette = false)
    {
        var corner = Vector2.Transform(rect.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * rect.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * rect.Height;
        Add(sprite, scale,
        [
            new Vertex(corner, uv.Min, color),
            new Vertex(corner + across, new Vector2(uv.Max.X, uv.Y), color),
            new Vertex(corner + across + up, uv.Max, color),
            new Vertex(corner + up, new Vector2(uv.X, uv.Max.Y), color),
        ], silhouette);
    }
}
