namespace Game.Tutorials;

/// <summary>Shows where to touch. A scene has one.</summary>
public sealed class FingerUI : PointerView;
