namespace Engine.UI;

/// <summary>A row, from left to right, centred unless told otherwise.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    public HorizontalLayout() : base(axis: 0) => Alignment = TextAnchor.MiddleCenter;
}
