namespace Engine.UI;

/// <summary>Confines the objects below it to its rectangle, for the eye and for touches.</summary>
public sealed class RectMask : Component
{
    public Insets Padding { get; set; }

    internal Rect Window => Padding.Shrink(UIRect.Rect);

    internal override void OnAttached() => UIRect.Mask = this;
}
