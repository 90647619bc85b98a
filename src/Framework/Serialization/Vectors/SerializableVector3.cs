/*
 * Carries three serializable floats and converts implicitly both ways with Vector3, so a record
 * can declare this type while other code works with vectors.
 */
namespace Game.Core;

[Serializable]
public struct SerializableVector3(float x, float y, float z)
{
    public float X = x;
    public float Y = y;
    public float Z = z;

    public static implicit operator Vector3(SerializableVector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    public override readonly string ToString() => string.Format("[{0}, {1}, {2}]", X, Y, Z);
}
