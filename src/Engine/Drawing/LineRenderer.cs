namespace Engine;

/// <summary>A line through points of the world: solid, or a row of dots.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> _points = [];

    /// <summary>The width of the line or of a dot, in world units.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Repeated along the line in place of a solid band.</summary>
    public Sprite? Dot { get; set; }

    public float DotSpacing { get; set; } = 0.25f;

    /// <summary>How fast the dots march away from the first point, in units a second.</summary>
    public float DotSpeed { get; set; }

    /// <summary>Setting it drops the last points, or adds some at the origin.</summary>
    public int PointCount
    {
        get => _points.Count;
        set
        {
            while (_points.Count < value)
                _points.Add(default);
            _points.RemoveRange(value, _points.Count - value);
        }
    }

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public override void Draw(DrawList list, Camera camera)
    {
        if (Dot is null)
            DrawSolid(list, camera.Projection);
        else
            DrawDotted(list, camera.Projection, Dot);
    }

    private void DrawSolid(DrawList list, Projection projection)
    {
        for (var i = 1; i < _points.Count; i++)
            list.AddStroke(OnScreen(_points[i - 1], projection), OnScreen(_points[i], projection));
    }

    private void DrawDotted(DrawList list, Projection projection, Sprite dot)
    {
        var next = Clock.Time * DotSpeed % DotSpacing;
        for (var i = 1; i < _points.Count; i++)
        {
            var length = Vector3.Distance(_points[i - 1], _points[i]);
            for (; next < length; next += DotSpacing)
            {
                var point = OnScreen(Vector3.Lerp(_points[i - 1], _points[i], next / length), projection);
                list.AddStamp(dot, point.Position, point.Width, Color);
            }

            next -= length;
        }
    }

    private StrokePoint OnScreen(Vector3 point, Projection projection) =>
        new(projection.ToScreen(point, out var pixelsPerUnit), Width * pixelsPerUnit, Color);
}
