namespace Engine;

/// <summary>
/// The listeners of one event, in the order they were added. A raise works on the array that it found, so listeners
/// may come and go meanwhile: a new one waits for the next raise and a removed one is not called any more.
/// </summary>
internal sealed class Listeners<TListener> where TListener : Delegate
{
    private Entry[] _entries = [];

    public int Count => _entries.Count(entry => entry.IsLive);

    public void Add(TListener listener, Entity? owner) =>
        _entries = [.. _entries.Where(entry => entry.IsLive), new Entry(listener, owner ?? listener.Target as Entity)];

    public void Remove(TListener listener)
    {
        foreach (var entry in _entries)
            entry.IsRemoved |= entry.Listener.Equals(listener);
    }

    public void Clear()
    {
        foreach (var entry in _entries)
            entry.IsRemoved = true;
        _entries = [];
    }

    public void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (var entry in _entries)
        {
            if (!entry.IsLive)
                continue;

            try
            {
                call(entry.Listener, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, entry.Owner);
            }
        }
    }

    private sealed class Entry(TListener listener, Entity? owner)
    {
        public TListener Listener => listener;
        public Entity? Owner => owner;
        public bool IsRemoved { get; set; }
        public bool IsLive => !IsRemoved && owner is not { IsDestroyed: true };
    }
}
