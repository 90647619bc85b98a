/*
 * Finds where a line enters a box centred on its object's origin.
 */
namespace Engine;

public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float? Entry(Vector3 origin, Vector3 direction)
    {
        // Size 1, origin Z -5 and direction Z 1 give 4.5 to 5.5 on that axis.
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }
}
