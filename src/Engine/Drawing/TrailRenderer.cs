namespace Engine;

/// <summary>A band along the way that the object has just come, which tapers and fades towards its tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float SameDirection = 0.9999f;

    /// <summary>The corners of the way, oldest first, with the game time at which the object passed them.</summary>
    private readonly List<(Vector3 Point, float Time)> _marks = new(8);

    /// <summary>The width at the object, in world units.</summary>
    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>For how many seconds of game time a point stays part of the trail.</summary>
    public float Duration { get; set; } = 0.2f;

    public void Clear() => _marks.Clear();

    public override void Draw(DrawList list, Camera camera)
    {
        if (_marks.Count < 2)
            return;

        var now = Clock.Time;
        var from = OnScreen(_marks[0], now, camera.Projection);
        for (var i = 1; i < _marks.Count; i++)
        {
            var to = OnScreen(_marks[i], now, camera.Projection);
            list.AddStroke(from, to);
            from = to;
        }
    }

    protected override void LateUpdate()
    {
        var (point, now) = (Transform.Position, Clock.Time);
        if (_marks is not [.., var last] || last.Point != point)
        {
            if (ContinuesStraightTo(point))
                _marks.RemoveAt(_marks.Count - 1);
            _marks.Add((point, now));
        }

        CutTail(now - Duration);
    }

    protected override void OnDeactivate() => Clear();

    private bool ContinuesStraightTo(Vector3 point) => _marks is [.., var before, var last]
        && Vector3.Dot((last.Point - before.Point).Normalized, (point - last.Point).Normalized) > SameDirection;

    private void CutTail(float oldest)
    {
        while (_marks.Count > 1 && _marks[1].Time <= oldest)
            _marks.RemoveAt(0);
        if (_marks is [var tail, var next, ..] && tail.Time < oldest)
            _marks[0] = (Vector3.Lerp(tail.Point, next.Point, (oldest - tail.Time) / (next.Time - tail.Time)), oldest);
    }

    private StrokePoint OnScreen((Vector3 Point, float Time) mark, float now, Projection projection)
    {
        var age = Maths.Clamp01((now - mark.Time) / Duration);
        var position = projection.ToScreen(mark.Point, out var pixelsPerUnit);
        return new StrokePoint(
            position, float.Lerp(StartWidth, EndWidth, age) * pixelsPerUnit, Color.WithAlpha(Color.A * (1 - age)));
    }
}
