namespace Engine.UI;

/// <summary>
/// Runs the layout groups and content fitters whose rectangles have changed. What they resize asks for layout in its
/// turn, so nested layouts settle within one frame.
/// </summary>
public static class Layout
{
    /// <summary>
    /// Layouts that keep undoing each other's work are left for the next frame after this many rounds.
    /// </summary>
    private const int MostRounds = 32;

    private static readonly RunLocal<Queue<UIRect>> Waiting = new(() => []);

    /// <summary>Lays out a rectangle and all below it without waiting for the end of the frame.</summary>
    public static void RebuildNow(UIRect rect)
    {
        RequestAll(rect);
        Settle();
    }

    internal static void Request(UIRect? rect)
    {
        if (rect is null or { AwaitsLayout: true } or { LayoutGroup: null, Fitter: null })
            return;

        rect.AwaitsLayout = true;
        Waiting.Value.Enqueue(rect);
    }

    internal static void Settle()
    {
        var waiting = Waiting.Value;
        for (var round = 0; round < MostRounds && waiting.Count > 0; round++)
        {
            for (var left = waiting.Count; left > 0; left--)
                Apply(waiting.Dequeue());
        }
    }

    private static void Apply(UIRect rect)
    {
        rect.AwaitsLayout = false;
        if (!rect.IsAlive())
            return;

        if (rect.Fitter is { Enabled: true } fitter)
            fitter.Fit();
        if (rect.LayoutGroup is { Enabled: true } group)
            group.Arrange();
    }

    private static void RequestAll(Transform node)
    {
        foreach (var child in node.ChildList)
            RequestAll(child);
        Request(node as UIRect);
    }
}
