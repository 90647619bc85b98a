namespace Engine;

/// <summary>Picking in space: rays against boxes and spheres. Nothing here moves or collides.</summary>
public static class Physics3D
{
    private static readonly RunLocal<List<Collider3D>> Current = new(() => []);

    internal static List<Collider3D> Colliders => Current.Value;

    /// <summary>
    /// The nearest collider within a distance along a ray, or none. One that the ray starts in is ignored.
    /// </summary>
    public static Collider3D? Raycast(Ray ray, float distance, LayerMask mask)
    {
        ray = ray with { Direction = ray.Direction.Normalized };
        Collider3D? nearest = null;
        foreach (var collider in Colliders)
        {
            var entry = mask.Contains(collider.SceneObject.Layer) ? collider.DistanceAlong(ray) : null;
            if (entry <= distance)
                (nearest, distance) = (collider, entry.Value);
        }

        return nearest;
    }
}
