namespace Engine.UI;

/// <summary>Fades everything on and below its object. A disabled group has no effect.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When off, touches pass through the whole group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal override void OnAttached()
    {
        if (Transform is UIRect rect)
            rect.Group = this;
    }
}
