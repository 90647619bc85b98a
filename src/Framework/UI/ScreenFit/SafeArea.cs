/*
 * Turns a safe area in pixels into the anchors of its panel. Wake announces the panel and
 * OnDestroy withdraws it, through static events by which SafeAreaManager keeps track of the
 * panels.
 */
namespace Game.UI;

/// <summary>A panel, stretched over a full-screen parent, whose anchors keep it clear of notches and corners.</summary>
public sealed class SafeArea : Component
{
    internal static readonly RunEvent<SafeArea> _onAnnounce = new();
    internal static readonly RunEvent<SafeArea> _onDestroyEvent = new();

    [Authored] internal bool _conformX = true;
    [Authored] internal bool _conformY = true;

    private UIRect _panel = null!;

    public bool ConformsX => _conformX;
    public bool ConformsY => _conformY;

    public void ApplySafeArea(Rect area)
    {
        if (Display.Width < 1 || Display.Height < 1)
            return;

        if (!_conformX)
            area = area with { X = 0, Width = Display.Width };
        if (!_conformY)
            area = area with { Y = 0, Height = Display.Height };

        // Pixels become fractions of the display: an area from y 60 to 2280 on a height of 2400
        // gives anchors 0.025 and 0.95.
        var (min, max) = (area.Min / Display.Size, area.Max / Display.Size);
        if (Vector2.GreaterThanOrEqualAll(Vector2.Min(min, max), Vector2.Zero))
            (_panel.AnchorMin, _panel.AnchorMax) = (min, max);
    }

    protected override void Wake()
    {
        // Must be set before the announcement, since the manager calls ApplySafeArea as soon as it
        // hears of the panel.
        _panel = UIRect;
        _onAnnounce.Invoke(this);
    }

    protected override void OnDestroy() => _onDestroyEvent.Invoke(this);
}
