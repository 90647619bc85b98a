/*
 * Moves one rect between its resting position and a hidden one, along separate curves for
 * appearing and hiding. Init must run while the rect still stands at its authored place, because
 * that place becomes the shown end of both movements. RecalculateHidenPosition may run again
 * whenever the insets change; it alters only the hidden end, which the next Appear or Hide call
 * picks up.
 */
using static RectSnapTypes;

namespace Game.UI;

/// <summary>One sliding part of a <see cref="CanvasMovableTransition"/>.</summary>
public sealed class UIMoveAnimationData
{
    [Authored] internal UIRect _elementsContainer = null!;

    /// <summary>From the shown position to the hidden one.</summary>
    [Authored] internal Vector2 _hideMoveDelta;

    [Authored] internal AnimationCurve _appearMoveCurve = AnimationCurve.Linear;
    [Authored] internal AnimationCurve _hideMoveCurve = AnimationCurve.Linear;

    private Vector2 _hidenAchoredPositionWithSafeArea;
    private Vector2 _initRectAnchoredPosition;
    private RectSnapTypes _snappedTo;
    private SafeArea? _connectedSafeArea;

    public void Init()
    {
        _initRectAnchoredPosition = _elementsContainer.AnchoredPosition;
        _snappedTo = _elementsContainer.GetSnapType();
        _connectedSafeArea = _elementsContainer.Parent?.Get<SafeArea>();
        // Zero insets give a usable hidden position even when no safe area is ever reported.
        RecalculateHidenPosition(Vector4.Zero);
    }

    public void Appear(float progress) => _elementsContainer.AnchoredPosition =
        Vector2.Lerp(_hidenAchoredPositionWithSafeArea, _initRectAnchoredPosition, _appearMoveCurve.Evaluate(progress));

    public void Hide(float progress) => _elementsContainer.AnchoredPosition =
        Vector2.Lerp(_initRectAnchoredPosition, _hidenAchoredPositionWithSafeArea, _hideMoveCurve.Evaluate(progress));

    /// <summary>
    /// Hides the part beyond the inset (left, right, top, bottom) of the side to which it is anchored.
    /// </summary>
    public void RecalculateHidenPosition(Vector4 safeArea)
    {
        // An inset counts only if the parent's SafeArea conforms on that axis, and corners use the
        // vertical inset alone. Other anchors get no extra distance.
        var inset = (_snappedTo, _connectedSafeArea) switch
        {
            (CenterOfLeftEdge, { ConformsX: true }) => new Vector2(-safeArea.X, 0),
            (CenterOfRightEdge, { ConformsX: true }) => new Vector2(safeArea.Y, 0),
            (TopLeftCorner or TopRightCorner or CenterOfTopEdge, { ConformsY: true }) => new Vector2(0, safeArea.Z),
            (BottomLeftCorner or BottomRightCorner or CenterOfBottomEdge, { ConformsY: true }) =>
                new Vector2(0, -safeArea.W),
            _ => Vector2.Zero,
        };
        // Starts from the resting position each time, so repeated calls do not accumulate. For a
        // top-anchored part with a delta of (0, 200) and a top inset of 50, the hidden place is
        // 250 above the shown one.
        _hidenAchoredPositionWithSafeArea = _initRectAnchoredPosition + _hideMoveDelta + inset;
    }
}
