namespace Engine;

/// <summary>
/// Design aids drawn over the world: lines that last a while, and the shapes that components draw in
/// <see cref="Component.OnDrawDebug"/>. While it is switched off every call does nothing.
/// </summary>
public static class DebugDraw
{
    private static readonly RunLocal<State> Current = new(() => new State());

    public static bool Enabled
    {
        get => Current.Value.Enabled;
        set => Current.Value.Enabled = value;
    }

    /// <summary>The colour of the shapes that follow. Each component begins with white.</summary>
    public static Color Color
    {
        get => Current.Value.Color;
        set => Current.Value.Color = value;
    }

    /// <summary>Takes the shapes that follow into the world. Each component begins with the identity.</summary>
    public static Matrix4x4 Matrix
    {
        get => Current.Value.Matrix;
        set => Current.Value.Matrix = value;
    }

    /// <summary>What has been drawn since the frame began, and the earlier lines that still last.</summary>
    public static IReadOnlyList<DebugShape> Shapes => [.. Current.Value.Shapes.Select(entry => entry.Shape)];

    /// <summary>
    /// A line between points of the world that stays for some seconds of game time, one frame at least.
    /// </summary>
    public static void Line(Vector3 from, Vector3 to, Color color, float duration = 0) =>
        Record(new DebugShape(DebugShapeKind.Line, from, to - from, color, Matrix4x4.Identity), duration);

    public static void Line(Vector3 from, Vector3 to) =>
        Record(DebugShapeKind.Line, from, Vector3.TransformNormal(to - from, Matrix));

    public static void Sphere(Vector3 center, float radius) =>
        Record(DebugShapeKind.Sphere, center, new Vector3(radius));

    public static void WireSphere(Vector3 center, float radius) =>
        Record(DebugShapeKind.WireSphere, center, new Vector3(radius));

    public static void WireCube(Vector3 center, Vector3 size) => Record(DebugShapeKind.WireCube, center, size);

    internal static void BeginFrame() => Current.Value.Shapes.RemoveAll(static entry => entry.Until <= Clock.Time);

    internal static void AskComponents()
    {
        if (!Enabled)
            return;

        foreach (var component in Scenes.FindAll<Component>())
        {
            component.DrawDebug();
            (Color, Matrix) = (Color.White, Matrix4x4.Identity);
        }
    }

    internal static void Draw(DrawList list, Projection projection)
    {
        foreach (var (shape, _) in Current.Value.Shapes)
            shape.Draw(list, projection);
    }

    private static void Record(DebugShapeKind kind, Vector3 position, Vector3 extent) =>
        Record(new DebugShape(kind, Vector3.Transform(position, Matrix), extent, Color, Matrix), duration: 0);

    private static void Record(DebugShape shape, float duration)
    {
        if (Enabled)
            Current.Value.Shapes.Add((shape, Clock.Time + duration));
    }

    private sealed class State
    {
        public readonly List<(DebugShape Shape, float Until)> Shapes = [];
        public bool Enabled;
        public Color Color = Color.White;
        public Matrix4x4 Matrix = Matrix4x4.Identity;
    }
}
