namespace Engine.UI;

/// <summary>The screen point at which a finger did something. The mouse is finger 0.</summary>
public readonly record struct PointerEvent(Vector2 Position, int FingerId = 0);
