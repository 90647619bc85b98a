namespace Game.Core;

/// <summary>
/// The ceiling of every count and amount in the save. Play stops each of them here, and the start-up's repair allows
/// up to here, so a save that the game wrote never needs repair, and the sum of two counts still fits in an
/// <see cref="int"/>. A sum of more counts needs a <see cref="long"/>, or <see cref="Add"/>.
/// </summary>
public static class Counts
{
    /// <summary>More than any play reaches in earnest, and far below the largest number.</summary>
    public const int Most = 1_000_000_000;

    /// <summary>Adds to a count, which stops at the ceiling.</summary>
    public static void Add(ref int count, int amount) => count = (int)Math.Min(Most, (long)count + amount);

    /// <summary>An amount grown by another, stopped at the ceiling.</summary>
    public static float Sum(float amount, float added) => MathF.Min(Most, amount + added);
}
