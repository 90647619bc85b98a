namespace Engine.UI;

/// <summary>The screen point at which a finger or the mouse did something.</summary>
public readonly record struct PointerEvent(Vector2 Position);
