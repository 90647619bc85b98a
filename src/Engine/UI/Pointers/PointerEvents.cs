namespace Engine.UI;

/// <summary>Finds what lies under a screen point, and tells the interface what the pointer does.</summary>
public static class PointerEvents
{
    private static readonly RunLocal<PointerTracker> Tracker = new(() => new PointerTracker());

    /// <summary>The front-most rectangle that catches touches at a point, or none.</summary>
    public static UIRect? HitTest(Vector2 screenPoint)
    {
        var hits = ListPool<UIRect>.Rent();
        HitTestAll(screenPoint, hits);
        var front = hits.Count > 0 ? hits[0] : null;
        ListPool<UIRect>.Return(hits);
        return front;
    }

    /// <summary>Replaces the list's content by all that catch touches at a point, from the front to the back.</summary>
    public static void HitTestAll(Vector2 screenPoint, List<UIRect> hits)
    {
        hits.Clear();
        var canvases = Overlay.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
            HitTester.Collect(canvases[i].Transform, screenPoint, hasTester: false, hits);
    }

    /// <summary>The object whose listeners would hear of a press at a point, or none.</summary>
    public static SceneObject? ListenerAt(Vector2 screenPoint) =>
        Nearest<IPointerListener>(HitTest(screenPoint))?.SceneObject;

    internal static void Dispatch() => Tracker.Value.Advance();

    /// <summary>The first enabled component of a kind on an object or above it.</summary>
    internal static Component? Nearest<T>(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { IsActiveAndEnabled: true } and T)
                    return components[i];
            }
        }

        return null;
    }
}
