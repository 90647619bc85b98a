namespace Engine.UI;

/// <summary>
/// Lets touches reach the graphics of its canvas and of those inside it. While it is disabled, nothing below it is hit.
/// </summary>
public sealed class HitTester : Component
{
    internal override void OnAttached() => UIRect.HitTester = this;

    /// <summary>Adds what lies under a screen point, from the front to the back.</summary>
    internal static void Collect(Transform node, Vector2 point, bool hasTester, List<UIRect> hits)
    {
        var rect = node as UIRect;
        if (node.SceneObject is { ActiveSelf: false } or { IsBeingDestroyed: true } || IsShutOff(rect))
            return;

        hasTester |= rect?.HitTester is not null;
        if (rect?.Mask is not { Enabled: true } || rect.Rect.Contains(rect.ScreenToLocalPoint(point)))
        {
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
                Collect(node.ChildList[i], point, hasTester, hits);
        }

        if (hasTester && rect is not null && TouchArea(rect)?.Contains(rect.ScreenToLocalPoint(point)) == true)
            hits.Add(rect);
    }

    private static bool IsShutOff(UIRect? rect) => rect
        is { HitTester.Enabled: false } or { Canvas.Enabled: false }
        or { Group: { Enabled: true, BlocksRaycasts: false } };

    private static Rect? TouchArea(UIRect rect) => rect switch
    {
        { Graphic: { Enabled: true, RaycastTarget: true } graphic } => graphic.RaycastPadding.Shrink(rect.Rect),
        { ScrollView.Enabled: true } => rect.Rect,
        _ => null,
    };
}
