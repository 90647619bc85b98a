namespace Engine;

/// <summary>One end of a stroke: its screen point, its width in pixels and its colour.</summary>
public readonly record struct StrokePoint(Vector2 Position, float Width, Color Color);
