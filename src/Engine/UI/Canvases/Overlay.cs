/*
 * Registers canvases as they attach, resolves their rectangles again when the display or the set
 * of roots changes, and paints the visible roots from back to front. The order is worked out anew
 * on each request, by camera distance, then sorting order, then hierarchy.
 */
namespace Engine.UI;

/// <summary>The canvases of a run, and the order in which the root ones cover each other.</summary>
internal static class Overlay
{
    private static readonly RunLocal<List<Canvas>> All = new(() => []);
    private static readonly RunLocal<List<Canvas>> Shown = new(() => []);

    public static void Add(Canvas canvas)
    {
        // Destroyed canvases stay listed until the next one is added, so readers of the list must
        // skip them.
        All.Value.RemoveAll(static other => !other.IsAlive());
        All.Value.Add(canvas);
    }

    public static void FitToDisplay()
    {
        foreach (var canvas in All.Value)
        {
            if (canvas.IsAlive())
                canvas.UIRect.Resolve();
        }
    }

    public static void Draw(DrawList list)
    {
        // Painting starts at the canvas itself, so fading by groups above it has to be passed in.
        foreach (var canvas in BackToFront())
            Painter.Paint(list, canvas.Transform, Matrix3x2.Identity, GroupAlpha(canvas.Transform.Parent));
    }

    /// <summary>The root canvases that are showing. The list is reused.</summary>
    public static List<Canvas> BackToFront()
    {
        // The next call overwrites this list, so callers must not hold on to it.
        var shown = Shown.Value;
        shown.Clear();
        foreach (var canvas in All.Value)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRoot)
                continue;

            var place = shown.Count;
            // Insertion sort: the canvas moves below those that must cover it.
            while (place > 0 && Compare(shown[place - 1], canvas) > 0)
                place--;
            shown.Insert(place, canvas);
        }

        return shown;
    }

    private static float GroupAlpha(Transform? node) => node is null
        ? 1
        : GroupAlpha(node.Parent) * (node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1);

    private static int Compare(Canvas a, Canvas b)
    {
        var order = (Nearness(a), a.SortingOrder).CompareTo((Nearness(b), b.SortingOrder));
        return order != 0 ? order : CompareInHierarchy(a.Transform, b.Transform);
    }

    /// <summary>
    /// Larger means further in front: distances 5 and 2 give -5 and -2, and a canvas without a
    /// living camera tops both.
    /// </summary>
    private static float Nearness(Canvas canvas) => canvas.Camera.IsAlive() ? -canvas.PlaneDistance : float.MaxValue;

    private static int CompareInHierarchy(Transform a, Transform b)
    {
        if (a.Parent == b.Parent)
            return a.Parent is null ? a.Id.CompareTo(b.Id) : a.SiblingIndex.CompareTo(b.SiblingIndex);

        // Lifts the deeper node, or b at equal depth, until both share a parent and sibling order
        // decides.
        return Depth(a) > Depth(b) ? CompareInHierarchy(a.Parent!, b) : CompareInHierarchy(a, b.Parent!);
    }

    private static int Depth(Transform transform) => transform.Parent is { } parent ? Depth(parent) + 1 : 0;
}
