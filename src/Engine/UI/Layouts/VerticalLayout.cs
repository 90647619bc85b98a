namespace Engine.UI;

/// <summary>A column, from the top down.</summary>
public sealed class VerticalLayout() : LinearLayout(axis: 1);
