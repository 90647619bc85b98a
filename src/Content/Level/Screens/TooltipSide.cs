namespace Content;

/// <summary>
/// Keeps a tooltip clear of its item. The panel's pivot lies on the item; the panel stands above it, or hangs below
/// where there is no room, and shifts sideways to stay on the screen.
/// </summary>
internal sealed class TooltipSide : Component
{
    /// <summary>From the item's middle; enough for one that is two cells high.</summary>
    private const float Gap = 140;

    private const float SideMargin = 20;

    /// <summary>Leaves the counters in sight.</summary>
    private const float TopMargin = 150;

    [Authored] internal UIRect _pointer = null!;

    protected override void LateUpdate()
    {
        var panel = this.UIRect;
        var (item, size, screen) = (panel.AnchoredPosition, panel.Rect.Size, panel.Parent!.UIRect.Rect.Size);
        if (size.Y <= 0)
            return;

        var isAbove = item.Y + Gap + size.Y < screen.Y * Display.SafeArea.Max.Y / Display.Height - TopMargin;
        var left = Math.Clamp(item.X - size.X / 2, SideMargin, screen.X - SideMargin - size.X);
        panel.Pivot = new Vector2(item.X - left, isAbove ? -Gap : size.Y + Gap) / size;

        _pointer.At(new Vector2(panel.Pivot.X, isAbove ? 0 : 1), 0, isAbove ? -24 : 24);
        _pointer.LocalScale = new Vector3(1, isAbove ? 1 : -1, 1);
    }
}
