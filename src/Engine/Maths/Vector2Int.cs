/*
 * Pairs whole numbers, with arithmetic by component and an implicit conversion to Vector2.
 */
namespace Engine;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>
    /// Beyond 2^24 a float may round the number.
    /// </summary>
    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);

    public override string ToString() => $"({X}, {Y})";
}
