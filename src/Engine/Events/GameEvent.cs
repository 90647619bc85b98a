namespace Engine;

/// <summary>An event of one object. A static event is a <see cref="RunEvent"/>.</summary>
public class GameEvent(bool perRun = false) : GameEventBase<Action>(perRun)
{
    public void Invoke() => Listeners.Raise(0, static (listener, _) => listener());
}

/// <inheritdoc cref="GameEvent"/>
public class GameEvent<T>(bool perRun = false) : GameEventBase<Action<T>>(perRun)
{
    public void Invoke(T value) => Listeners.Raise(value, static (listener, argument) => listener(argument));
}

/// <inheritdoc cref="GameEvent"/>
public class GameEvent<T1, T2>(bool perRun = false) : GameEventBase<Action<T1, T2>>(perRun)
{
    public void Invoke(T1 first, T2 second) =>
        Listeners.Raise((first, second), static (listener, pair) => listener(pair.first, pair.second));
}
