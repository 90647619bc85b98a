namespace Engine.UI;

/// <summary>Walks a canvas, parents before their children, and has each graphic add itself to the draw list.</summary>
internal sealed class Painter
{
    /// <summary>How far a graphic, such as a label's outline, may show beyond its rectangle.</summary>
    private static readonly Insets Overhang = Insets.All(-64);

    private static readonly RunLocal<Painter> Shared = new(() => new Painter());

    private Matrix3x2 _view;

    public DrawList List { get; private set; } = null!;

    /// <summary>The holes met so far on this canvas.</summary>
    public List<Hole> Holes { get; } = [];

    public static void Paint(DrawList list, Transform canvas, in Matrix3x2 worldToScreen, float alpha = 1)
    {
        var painter = Shared.Value;
        (painter.List, painter._view) = (list, worldToScreen);
        painter.Holes.Clear();
        painter.Visit(canvas, alpha);
    }

    /// <summary>Screen pixels to one local unit, along the longer axis.</summary>
    public static float Magnification(in Matrix3x2 toScreen) => MathF.Max(toScreen.X.Length(), toScreen.Y.Length());

    private void Visit(Transform node, float alpha)
    {
        var outerClip = List.Clip;
        if (node is UIRect rect)
        {
            if (rect.Group is { Enabled: true } group)
                alpha *= group.Alpha;
            if (alpha <= 0 || rect.Canvas is { Enabled: false })
                return;

            if (rect.Hole is { Enabled: true } hole)
                Holes.Add(hole);
            if (rect.Graphic is { Enabled: true } graphic)
                Paint(graphic, rect, alpha);
            if (rect.Mask is { Enabled: true })
            {
                var bounds = UIRect.Bounds(rect.Rect, rect.Flattened * _view);
                List.Clip = outerClip?.Intersect(bounds) ?? bounds;
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.SceneObject.ActiveSelf)
                Visit(child, alpha);
        }

        List.Clip = outerClip;
    }

    private void Paint(Graphic graphic, UIRect rect, float alpha)
    {
        var toScreen = rect.Flattened * _view;
        if (alpha * graphic.Color.A <= 0 || toScreen.GetDeterminant() == 0)
            return;
        if (List.Clip?.Intersect(UIRect.Bounds(Overhang.Shrink(rect.Rect), toScreen)) is { Width: 0 } or { Height: 0 })
            return;

        graphic.Draw(this, toScreen, graphic.Tint.WithAlpha(graphic.Tint.A * alpha));
    }
}
