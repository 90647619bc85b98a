namespace Engine;

/// <summary>Where a ray met a collider. A miss is the default value, which has no collider.</summary>
public readonly record struct RayHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance);
