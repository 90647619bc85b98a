namespace Extensions.Markers;

/// <summary>Shows in the debug drawing which way its object looks.</summary>
public class DebugLineForward : Component
{
    [Authored] public float LineLength = 20;
    [Authored] public Color Color = Color.Red;

    protected override void OnDrawDebug()
    {
        DebugDraw.Color = Color;
        DebugDraw.Line(Transform.Position, Transform.Position + Transform.Forward * LineLength);
    }
}
