namespace Extensions;

public static class RectTransformUtilities
{
    private const float AnchorToleranceSquared = 1e-10f;

    /// <summary>The anchors of every snap: its point first, then the stretch along an edge that counts too.</summary>
    private static readonly (RectSnapTypes Snap, Vector2 Min, Vector2 Max)[] Snaps =
    [
        (RectSnapTypes.BottomLeftCorner, new(0, 0), new(0, 0)),
        (RectSnapTypes.BottomRightCorner, new(1, 0), new(1, 0)),
        (RectSnapTypes.TopLeftCorner, new(0, 1), new(0, 1)),
        (RectSnapTypes.TopRightCorner, new(1, 1), new(1, 1)),
        (RectSnapTypes.CenterOfRightEdge, new(1, 0.5f), new(1, 0.5f)),
        (RectSnapTypes.CenterOfRightEdge, new(1, 0), new(1, 1)),
        (RectSnapTypes.CenterOfLeftEdge, new(0, 0.5f), new(0, 0.5f)),
        (RectSnapTypes.CenterOfLeftEdge, new(0, 0), new(0, 1)),
        (RectSnapTypes.CenterOfTopEdge, new(0.5f, 1), new(0.5f, 1)),
        (RectSnapTypes.CenterOfTopEdge, new(0, 1), new(1, 1)),
        (RectSnapTypes.CenterOfBottomEdge, new(0.5f, 0), new(0.5f, 0)),
        (RectSnapTypes.CenterOfBottomEdge, new(0, 0), new(1, 0)),
        (RectSnapTypes.Center, new(0.5f, 0.5f), new(0.5f, 0.5f)),
    ];

    extension(UIRect rect)
    {
        public RectSnapTypes GetSnapType()
        {
            foreach (var (snap, min, max) in Snaps)
            {
                if (Vector2.DistanceSquared(rect.AnchorMin, min) < AnchorToleranceSquared
                    && Vector2.DistanceSquared(rect.AnchorMax, max) < AnchorToleranceSquared)
                {
                    return snap;
                }
            }

            return RectSnapTypes.None;
        }

        /// <summary>Sets both anchors to one point, which is the centre for a value that names no point.</summary>
        public void SetAnchorSnap(RectSnapTypes snap) =>
            rect.AnchorMin = rect.AnchorMax = Snaps.FirstOrDefault(entry => entry.Snap == snap, Snaps[^1]).Min;

        public void SetAnchoredPosX(float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

        public void SetAnchoredPosY(float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

        /// <summary>The anchored position at which <paramref name="to"/> lies over this rectangle's pivot.</summary>
        public Vector2 SwitchToRectTransform(UIRect to) =>
            to.AnchoredPosition + to.ScreenToLocalPoint(rect.Position.XY);
    }
}
