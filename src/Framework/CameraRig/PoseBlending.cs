/*
 * Gives Transform blending steps in two layers: Toward computes a position or rotation between the
 * transform's own and a goal, and Approach writes that result back.
 */
namespace Game.Core;

/// <summary>The steps that all the rig's moves are made of. Shares are clamped to 0..1.</summary>
internal static class PoseBlending
{
    /// <summary>
    /// For unit quaternions the dot product is the cosine of half the angle between them, so this
    /// allows about 0.16 degrees.
    /// </summary>
    private const float SameRotation = 0.999999f;

    extension(Transform transform)
    {
        public Vector3 Toward(Vector3 position, float share) =>
            Vector3.Lerp(transform.Position, position, Maths.Clamp01(share));

        public Quaternion Toward(Quaternion rotation, float share) =>
            Quaternion.Slerp(transform.Rotation, rotation, Maths.Clamp01(share));

        public void Approach(Vector3 position, float share) => transform.Position = transform.Toward(position, share);

        public void Approach(Quaternion rotation, float share) =>
            transform.Rotation = transform.Toward(rotation, share);

        public bool Faces(Quaternion rotation) => Quaternion.Dot(transform.Rotation, rotation) > SameRotation;
    }
}
