/*
 * Carries two serializable ints and converts implicitly both ways with Vector2Int, but only
 * outwards to Vector2, so rounding a Vector2 stays the caller's decision.
 */
namespace Game.Core;

[Serializable]
public struct SerializableVector2Int(int x, int y)
{
    public int X = x;
    public int Y = y;

    public static implicit operator Vector2(SerializableVector2Int value) => new(value.X, value.Y);

    public static implicit operator Vector2Int(SerializableVector2Int value) => new(value.X, value.Y);

    public static implicit operator SerializableVector2Int(Vector2Int value) => new(value.X, value.Y);

    public override readonly string ToString() => string.Format("[{0}, {1}]", X, Y);
}
