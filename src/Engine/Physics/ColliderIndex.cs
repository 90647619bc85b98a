/*
 * Keeps one list of colliders per layer and answers ray and overlap queries from the lists whose
 * bits are set in the mask. Removal must name the layer used when adding, so a collider remembers
 * where it was listed.
 */
namespace Engine;

/// <summary>The colliders that are in the world, filed by layer so that a query sees only those it asks for.</summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider2D>[] _byLayer =
        [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Collider2D>())];

    public void Add(Collider2D collider, int layer) => _byLayer[layer].Add(collider);

    public void Remove(Collider2D collider, int layer) => _byLayer[layer].Remove(collider);

    public RayHit2D Raycast(Vector2 origin, Vector2 direction, float reach, LayerMask mask)
    {
        RayHit2D nearest = default;
        // Each round clears the lowest set bit: mask 0b1010 visits layer 1, then layer 3, then
        // stops.
        for (var layers = mask.Bits; layers != 0; layers &= layers - 1)
        {
            foreach (var collider in _byLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (!collider.WorldShape.Raycast(origin, direction, reach, out var distance, out var normal)
                    || collider.SceneObject.IsBeingDestroyed)
                {
                    continue;
                }

                // Each hit shortens the reach for the colliders still to come, so a later hit
                // replaces this one without comparing distances.
                reach = distance;
                nearest = new RayHit2D(collider, origin + direction * distance, normal, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it.
    /// </summary>
    public void FindOverlaps(ConvexShape shape, LayerMask mask, List<Collider2D> found)
    {
        for (var layers = mask.Bits; layers != 0; layers &= layers - 1)
        {
            foreach (var collider in _byLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (shape.Overlaps(collider.WorldShape))
                    found.Add(collider);
            }
        }
    }
}
