namespace Engine;

/// <summary>
/// The listeners of one event, in the order they were added. They may come and go during a raise: a new one waits for
/// the next raise and a removed one is not called any more.
/// </summary>
internal sealed class Listeners<TListener> where TListener : Delegate
{
    private readonly List<Entry> _entries = [];
    private int _raisesUnderWay;

    public int Count => _entries.Count(entry => entry.IsLive);

    public void Add(TListener listener, Entity? owner)
    {
        if (_raisesUnderWay == 0)
            _entries.RemoveAll(static entry => !entry.IsLive);
        _entries.Add(new Entry(listener, owner ?? listener.Target as Entity));
    }

    public void Remove(TListener listener)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (listener.Equals(_entries[i].Listener))
                _entries[i] = default;
        }
    }

    public void Clear()
    {
        for (var i = 0; i < _entries.Count; i++)
            _entries[i] = default;
    }

    public void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        _raisesUnderWay++;
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            var entry = _entries[i];
            if (!entry.IsLive)
                continue;

            try
            {
                call(entry.Listener!, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, entry.Owner);
            }
        }

        _raisesUnderWay--;
    }

    private readonly record struct Entry(TListener? Listener, Entity? Owner)
    {
        public bool IsLive => Listener is not null && Owner is not { IsDestroyed: true };
    }
}
