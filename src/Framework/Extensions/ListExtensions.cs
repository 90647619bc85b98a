/*
 * Shuffles, swaps, picks and extends lists, and builds arrays of indices. Random picks go through
 * RandomUtil, while Shuffle draws for itself and swaps in place.
 */
namespace Extensions;

/// <summary>Helpers for lists and arrays alike.</summary>
public static class ListExtensions
{
    /// <summary>Shuffles in place, on the run's shared generator.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        // Each pass settles the last open position with an element from those still open, itself
        // included. Leaving it out of the draw would make some orders impossible.
        for (var count = list.Count; count > 1; count--)
            list.Swap(Rng.Range(0, count), count - 1);
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>
    /// An empty list is logged and gives the default, which for a list of int is 0 and looks like a
    /// real item.
    /// </summary>
    public static T? GetRandomItem<T>(this IReadOnlyList<T> list)
    {
        if (list.Count > 0)
            return list.NextItem();

        Log.Error("List was empty.");
        return default;
    }

    /// <summary>
    /// Index 5 in an array of 3 gives element 2. An empty array or a negative index throws.
    /// </summary>
    public static T GetOrLast<T>(this T[] array, int index) => array[Math.Min(index, array.Length - 1)];

    public static int[]? ArrayOfIndices(int length)
    {
        if (length >= 0)
            return [.. Enumerable.Range(0, length)];

        Log.Error("Length cannot be negative.");
        return null;
    }

    /// <summary>
    /// A count is never negative, so the null result cannot occur here.
    /// </summary>
    public static int[] GetArrayOfIndices<T>(this IReadOnlyList<T> list) => ArrayOfIndices(list.Count)!;

    /// <summary>A new array that is one longer.</summary>
    public static T[] Append<T>(this T[] array, T element) => [.. array, element];
}
