using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The active renderers, in the order in which they were last drawn.</summary>
internal sealed class RenderQueue
{
    private readonly List<Entry> _entries = [];

    public void Add(Renderer renderer)
    {
        if (renderer.IsQueued)
            return;

        // A run that is never drawn must not pile up the renderers that have gone.
        if (_entries.Count == _entries.Capacity)
            DropInactive();
        renderer.IsQueued = true;
        _entries.Add(new Entry(0, renderer.Id, renderer));
    }

    public void Draw(DrawList list, Camera camera)
    {
        DropInactive();
        var entries = CollectionsMarshal.AsSpan(_entries);
        foreach (ref var entry in entries)
            entry.Rank = RankOf(entry.Renderer);
        entries.Sort();

        foreach (var entry in entries)
        {
            try
            {
                entry.Renderer.Draw(list, camera);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, entry.Renderer);
            }
        }
    }

    /// <summary>One number that rises with the sorting order and, within an order, with nearness.</summary>
    private static long RankOf(Renderer renderer)
    {
        var z = (renderer.SortingAnchor ?? renderer.Transform).LocalToWorld.M43;

        // The bits of floats that are not negative sort as the floats do.
        var distance = BitConverter.SingleToInt32Bits(MathF.Abs(z));
        return ((long)renderer.SortingOrder << 32) + (z < 0 ? distance : -distance);
    }

    private void DropInactive() => _entries.RemoveAll(static entry =>
    {
        entry.Renderer.IsQueued = entry.Renderer.IsActiveAndEnabled;
        return !entry.Renderer.IsQueued;
    });

    private record struct Entry(long Rank, int Id, Renderer Renderer) : IComparable<Entry>
    {
        public readonly int CompareTo(Entry other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank) : Id.CompareTo(other.Id);
    }
}
