/*
 * Turns draws from Rng into coins, picks, weighted indices, chances and points. The picks of
 * single items end in NextItem, and both weighted draws end in IndexReaching, which walks the
 * running sum of the weights. Whole-number ranges leave out their upper bound, and the offsets
 * here depend on that.
 */
namespace Extensions;

/// <summary>Common draws on the run's shared generator.</summary>
public static class RandomUtil
{
    public static bool NextBool() => Rng.Range(0, 2) == 0;

    public static T Next<T>(T a, T b) => NextBool() ? a : b;

    public static T Next<T>(T a, T b, T c) => NextItem([a, b, c]);

    /// <summary>
    /// The list must have an element; ListExtensions.GetRandomItem is the variant that checks.
    /// </summary>
    public static T NextItem<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    public static T NextEnum<T>() where T : struct, Enum => NextItem(Enum.GetValues<T>());

    /// <summary>
    /// The added 1 moves the draw to 1 up to the sum. With weights 2, 0 and 3, draws 1 and 2 give
    /// index 0, draws 3 to 5 give index 2, and index 1 never comes up.
    /// </summary>
    public static int NextWeightedInd(IReadOnlyList<int> weights) =>
        IndexReaching(weights, Rng.Range(0, weights.Sum()) + 1);

    /// <summary>
    /// The sum is built in the same order and type as in IndexReaching, so rounding cannot leave
    /// the draw above the last running sum.
    /// </summary>
    public static int NextWeightedInd(IReadOnlyList<float> weights) =>
        IndexReaching(weights, Rng.Range(0, weights.Aggregate(0f, (sum, weight) => sum + weight)));

    /// <summary>Draws distinct elements, at most as many as the list has.</summary>
    public static List<T> Take<T>(IReadOnlyList<T> list, int count)
    {
        // Drawing from a copy leaves the caller's list whole, and removing each pick keeps a
        // position from coming twice. Equal values at different positions can both be taken.
        var remaining = list.ToList();
        var taken = new List<T>(count);
        while (taken.Count < count)
        {
            var index = Rng.Range(0, remaining.Count);
            taken.Add(remaining[index]);
            remaining.RemoveAt(index);
        }

        return taken;
    }

    public static Vector2 NextPointOnLine(Vector2 p1, Vector2 p2) => Vector2.Lerp(p1, p2, Rng.Value);

    public static Vector3 NextPointOnLine(Vector3 p1, Vector3 p2) => Vector3.Lerp(p1, p2, Rng.Value);

    /// <summary>
    /// The draw runs from 1 to 100, so 0 never succeeds and 100 always does. A whole-number
    /// argument selects this overload: 1 means one percent, while 1f is a probability.
    /// </summary>
    public static bool GetChance(int percentage) => Rng.Range(1, 101) <= percentage;

    public static bool GetChance(float probability) => Rng.Value < probability;

    /// <summary>A point inside the unit circle; its length is random too.</summary>
    public static Vector2 NextDirection() => Rng.InsideUnitCircle;

    public static float Range(Vector2 minMax) => Rng.Range(minMax.X, minMax.Y);

    public static Vector2 NextPointOnRect(Rect rect) =>
        new(Rng.Range(rect.X, rect.Max.X), Rng.Range(rect.Y, rect.Max.Y));

    public static Vector2 NextPointOnRectBorder(Rect rect)
    {
        // One draw along the whole outline makes each edge as likely as it is long. For a 4 by 2
        // rectangle, 11 loses 4 and then 2, and the remaining 5 lies past the bottom edge, giving
        // the point (0, 1) on the left.
        var along = Rng.Range(0, 2 * (rect.Width + rect.Height));
        if (along < rect.Width)
            return rect.Min + new Vector2(along, rect.Height);

        along -= rect.Width;
        if (along < rect.Height)
            return rect.Min + new Vector2(rect.Width, along);

        along -= rect.Height;
        return rect.Min + (along < rect.Width ? new Vector2(along, 0) : new Vector2(0, along - rect.Width));
    }

    private static int IndexReaching<T>(IReadOnlyList<T> weights, T draw) where T : INumber<T>
    {
        var sum = T.Zero;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            // The second test matters for a float draw of exactly 0, which a leading weight of 0
            // would otherwise satisfy. If the sum never rises above zero, the loop ends in the
            // exception.
            if (sum >= draw && sum > T.Zero)
                return i;
        }

        throw new InvalidOperationException("Logic error!");
    }
}
