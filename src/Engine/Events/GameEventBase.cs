namespace Engine;

/// <summary>An event that skips, and in time drops, the listeners whose component has been destroyed.</summary>
public abstract class GameEventBase<TListener> where TListener : Delegate
{
    private readonly Listeners<TListener>? _own;
    private readonly RunLocal<Listeners<TListener>>? _perRun;

    private protected GameEventBase(bool perRun)
    {
        if (perRun)
            _perRun = new RunLocal<Listeners<TListener>>(() => new Listeners<TListener>());
        else
            _own = new Listeners<TListener>();
    }

    public int ListenerCount => Listeners.Count;

    private protected Listeners<TListener> Listeners => _own ?? _perRun!.Value;

    /// <summary>
    /// Adds a listener. A method of a component ends with that component; a closure or a method of a plain object
    /// ends with <paramref name="owner"/>, or never when there is none.
    /// </summary>
    public void AddListener(TListener listener, Entity? owner = null) => Listeners.Add(listener, owner);

    public void RemoveListener(TListener listener) => Listeners.Remove(listener);

    public void RemoveAllListeners() => Listeners.Clear();
}
