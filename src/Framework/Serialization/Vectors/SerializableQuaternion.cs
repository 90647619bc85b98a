/*
 * Carries a rotation as four serializable floats and converts implicitly to and from Quaternion,
 * handing the components over in the order X, Y, Z, W.
 */
namespace Game.Core;

[Serializable]
public struct SerializableQuaternion(float x, float y, float z, float w)
{
    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;

    public static implicit operator Quaternion(SerializableQuaternion value) => new(value.X, value.Y, value.Z, value.W);

    public static implicit operator SerializableQuaternion(Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public override readonly string ToString() => string.Format("[{0}, {1}, {2}, {3}]", X, Y, Z, W);
}
