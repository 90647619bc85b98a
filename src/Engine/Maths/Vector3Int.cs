/*
 * Holds three whole numbers, compared by value and immutable.
 */
namespace Engine;

public readonly record struct Vector3Int(int X, int Y, int Z);
