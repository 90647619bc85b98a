namespace Engine;

/// <summary>
/// A volume round its object's origin that <see cref="Physics3D"/> can hit. It turns and scales with it.
/// </summary>
public abstract class Collider3D : Component
{
    /// <summary>How far a ray goes before it enters, if it does.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;

        var entry = Entry(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return entry >= 0 ? entry : null;
    }

    protected override void OnActivate() => Physics3D.Colliders.Add(this);

    protected override void OnDeactivate() => Physics3D.Colliders.Remove(this);

    /// <summary>
    /// How many times its direction a line in the object's own space goes to enter; negative if behind.
    /// </summary>
    private protected abstract float? Entry(Vector3 origin, Vector3 direction);
}
