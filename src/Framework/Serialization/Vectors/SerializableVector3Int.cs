/*
 * Carries three serializable ints and converts implicitly both ways with Vector3Int, but only
 * outwards to Vector3, where large values can lose their last digits to float precision.
 */
namespace Game.Core;

[Serializable]
public struct SerializableVector3Int(int x, int y, int z)
{
    public int X = x;
    public int Y = y;
    public int Z = z;

    public static implicit operator Vector3(SerializableVector3Int value) => new(value.X, value.Y, value.Z);

    public static implicit operator Vector3Int(SerializableVector3Int value) => new(value.X, value.Y, value.Z);

    public static implicit operator SerializableVector3Int(Vector3Int value) => new(value.X, value.Y, value.Z);

    public override readonly string ToString() => string.Format("[{0}, {1}, {2}]", X, Y, Z);
}
