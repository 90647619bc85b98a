namespace Engine.UI;

/// <summary>Sizes its rectangle to what the layout group or the label on the same object needs.</summary>
public sealed class ContentFitter : Component
{
    public bool FitWidth { get; init; }
    public bool FitHeight { get; init; }

    internal override void OnAttached()
    {
        UIRect.Fitter = this;
        Layout.Request(UIRect);
    }

    internal void Fit()
    {
        var size = UIRect.Rect.Size;
        var wanted = UIRect switch
        {
            { LayoutGroup: { } group } => group.PreferredSize,
            { Graphic: Label label } => new Vector2(label.PreferredWidth, label.PreferredHeight),
            _ => size,
        };

        wanted = new Vector2(FitWidth ? wanted.X : size.X, FitHeight ? wanted.Y : size.Y);
        if (Vector2.Distance(wanted, size) > 0.01f)
            UIRect.Resize(wanted);
    }
}
