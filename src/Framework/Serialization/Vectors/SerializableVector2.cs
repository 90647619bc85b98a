/*
 * Carries two serializable floats, taken implicitly from a Vector2 and handed out implicitly as a
 * Vector3 whose Z is 0.
 */
namespace Game.Core;

[Serializable]
public struct SerializableVector2(float x, float y)
{
    public float X = x;
    public float Y = y;

    public static implicit operator Vector3(SerializableVector2 value) => new(value.X, value.Y, 0);

    public static implicit operator SerializableVector2(Vector2 value) => new(value.X, value.Y);

    public override readonly string ToString() => string.Format("[{0}, {1}]", X, Y);
}
