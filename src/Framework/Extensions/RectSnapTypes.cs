/// <summary>Where a rectangle's anchors sit in its parent.</summary>
public enum RectSnapTypes : byte
{
    BottomLeftCorner,
    BottomRightCorner,
    TopLeftCorner,
    TopRightCorner,
    CenterOfLeftEdge,
    CenterOfTopEdge,
    CenterOfBottomEdge,
    CenterOfRightEdge,
    Center,
    None,
}
