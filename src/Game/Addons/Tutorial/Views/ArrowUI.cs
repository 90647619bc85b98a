namespace Game.Tutorials;

/// <summary>Draws the eye to something. A step may show any number.</summary>
public sealed class ArrowUI : PointerView;
