/*
 * Keeps one mask per layer, and keeps them symmetric, so that a pair gives the same answer
 * whichever side is asked.
 */
namespace Engine;

/// <summary>Which layers meet which. Meeting is mutual.</summary>
internal sealed class LayerTable
{
    private readonly LayerMask[] _met = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];

    public LayerMask MetBy(int layer) => _met[layer];

    public bool Meet(Collider2D a, Collider2D b) => _met[a.SceneObject.Layer].Contains(b.SceneObject.Layer);

    public void Set(int layer, LayerMask others)
    {
        for (var other = 0; other < _met.Length; other++)
        {
            // Setting layer 2 to meet only layer 5 adds bit 2 to row 5 and clears it in the
            // others.
            var rest = _met[other].Bits & ~(1 << layer);
            _met[other] = new LayerMask(others.Contains(other) ? rest | 1 << layer : rest);
        }

        _met[layer] = others;
    }
}
