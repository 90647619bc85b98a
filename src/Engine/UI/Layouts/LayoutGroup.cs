namespace Engine.UI;

/// <summary>
/// Places the active children of its rectangle in their sibling order. It anchors them to its top left corner, so
/// their anchored y is negative and counts from the top.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UIRect> _children = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public TextAnchor Alignment
    {
        get;
        set => Change(ref field, value);
    } = TextAnchor.UpperCenter;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize => Measure(CollectChildren()) + Padding.Total;

    private protected Vector2 Room => UIRect.Rect.Size - Padding.Total;

    internal override void OnAttached()
    {
        UIRect.LayoutGroup = this;
        Layout.Request(UIRect);
    }

    internal void Arrange() => Arrange(CollectChildren());

    protected override void OnActivate() => Layout.Request(UIRect);

    private protected abstract Vector2 Measure(List<UIRect> children);

    private protected abstract void Arrange(List<UIRect> children);

    /// <summary>How far to the right and down a block of this size lies from the corner of the room.</summary>
    private protected Vector2 Align(Vector2 size) => (Room - size) * Alignment.FromTopLeft;

    /// <summary>Puts a child's top left corner at an offset to the right and down from that of the room.</summary>
    private protected void Place(UIRect child, Vector2 offset, Vector2 size)
    {
        var x = Padding.Left + offset.X + size.X * child.Pivot.X;
        var y = Padding.Top + offset.Y + size.Y * (1 - child.Pivot.Y);
        child.Place(Vector2.UnitY, new Vector2(x, -y), size);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Layout.Request(SceneObject?.UIRect);
    }

    private List<UIRect> CollectChildren()
    {
        _children.Clear();
        foreach (var child in Transform.ChildList)
        {
            var isPresent = child.SceneObject is { ActiveSelf: true, IsBeingDestroyed: false };
            if (isPresent && child is UIRect { IgnoresLayout: false } rect)
                _children.Add(rect);
        }

        return _children;
    }
}
