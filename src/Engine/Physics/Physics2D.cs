namespace Engine;

/// <summary>The run's flat world, which has no gravity. It lies in the XY plane and takes no notice of Z.</summary>
public static class Physics2D
{
    private static readonly RunLocal<PhysicsWorld> Current = new(() => new PhysicsWorld());

    internal static PhysicsWorld World => Current.Value;

    /// <summary>
    /// The nearest collider along a ray, triggers included, as the transforms stand now. A collider that the ray
    /// starts in, or whose surface it is leaving, is ignored. Touching counts, so no ray slips through a seam or a
    /// corner.
    /// </summary>
    public static RayHit2D Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        World.Colliders.Raycast(origin, direction.Normalized, distance, mask);

    /// <summary>
    /// Names the layers that a layer bumps into and triggers, and they it. Until then every layer meets every other.
    /// Rays go by their own masks.
    /// </summary>
    public static void SetLayersMet(int layer, LayerMask others) => World.Layers.Set(layer, others);
}
