namespace Extensions.Markers;

/// <summary>Shows in the debug drawing where its object is.</summary>
public class DebugPoint : Component
{
    [Authored] public float Radius;
    [Authored] public Color Color = Color.Red;

    protected override void OnDrawDebug() => GizmosExtensions.DrawPoints([Transform], Color, Radius);
}
