/*
 * Finds where a ray enters a sphere around the origin, measured in lengths of the direction, which
 * need not be 1.
 */
namespace Engine;

public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    private protected override float? Entry(Vector3 origin, Vector3 direction)
    {
        var closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var depthSquared = Radius * Radius - (origin + direction * closest).LengthSquared();
        // Negative when the ray starts inside or past the sphere. From 5 away, radius 0.5 gives
        // 4.5.
        return depthSquared >= 0 ? closest - MathF.Sqrt(depthSquared / direction.LengthSquared()) : null;
    }
}
