namespace Engine.UI;

/// <summary>Confines the objects below it to its rectangle, for the eye and for touches.</summary>
public sealed class RectMask : Component
{
    internal override void OnAttached() => UIRect.Mask = this;
}
