namespace Engine.UI;

/// <summary>Lines the children up along one axis. They keep their own sizes, negative ones included.</summary>
public abstract class LinearLayout : LayoutGroup
{
    private readonly int _along, _across;

    private protected LinearLayout(int axis) => (_along, _across) = (axis, 1 - axis);

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the children as broad as the line: as wide as a column, as high as a row.</summary>
    public bool StretchChildren
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Gives the children equal shares of the line's length.</summary>
    public bool ShareLength
    {
        get;
        set => Change(ref field, value);
    }

    private protected override Vector2 Measure(List<UIRect> children)
    {
        var total = Vector2.Zero;
        foreach (var child in children)
        {
            var size = SizeOf(child, children.Count);
            total[_along] += size[_along];
            total[_across] = MathF.Max(total[_across], size[_across]);
        }

        total[_along] += Spacing * Math.Max(children.Count - 1, 0);
        return total;
    }

    private protected override void Arrange(List<UIRect> children)
    {
        var next = Align(Measure(children))[_along];
        foreach (var child in children)
        {
            var size = SizeOf(child, children.Count);
            var offset = Align(size);
            offset[_along] = next;
            Place(child, offset, size);
            next += size[_along] + Spacing;
        }
    }

    private Vector2 SizeOf(UIRect child, int count)
    {
        var size = child.SizeDelta;
        if (StretchChildren)
            size[_across] = Room[_across];
        if (ShareLength)
            size[_along] = (Room[_along] - Spacing * (count - 1)) / count;
        return size;
    }
}
