namespace Engine.UI;

/// <summary>
/// Shows the graphics below it on top of the world. A root canvas covers the display, and a position in its world is
/// a screen point. A canvas inside another is an ordinary rectangle that is drawn in its place in the hierarchy.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Among root canvases, higher ones lie on top; equal ones go by hierarchy.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A root canvas that hangs in front of a camera lies behind all that do not.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its <see cref="Camera"/> it hangs; nearer canvases cover farther ones.</summary>
    public float PlaneDistance { get; set; }

    public bool IsRoot => Transform.Parent?.SceneObject.GetInParents<Canvas>() is null;

    /// <summary>Screen pixels to one unit of a root canvas.</summary>
    public float ScaleFactor => Get<CanvasScaler>()?.ScaleFactor ?? 1;

    internal override void OnAttached()
    {
        UIRect.Canvas = this;
        Overlay.Add(this);

        // Canvases below this one have just stopped being roots.
        Overlay.FitToDisplay();
    }

    protected override void OnActivate() => UIRect.Resolve();
}
