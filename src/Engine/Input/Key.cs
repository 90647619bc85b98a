namespace Engine;

/// <summary>The keys that anything listens to.</summary>
public enum Key
{
    A,
    D,
    R,
    S,
    W,
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Home,
    End,
}
