namespace Engine.UI;

/// <summary>Scales a root canvas so that the whole reference resolution just fits on the display.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; init; } = new(1080, 1920);

    public float ScaleFactor =>
        MathF.Min(Display.Width / ReferenceResolution.X, Display.Height / ReferenceResolution.Y);

    internal override void OnAttached() => UIRect.Resolve();
}
