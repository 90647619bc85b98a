namespace Engine;

/// <summary>
/// A corner of a triangle: its screen point, its point in the sprite (from 0 to 1, Y up) and its tint.
/// </summary>
public readonly record struct Vertex(Vector2 Position, Vector2 UV, Color Color);
