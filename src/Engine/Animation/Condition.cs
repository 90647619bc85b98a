namespace Engine;

/// <summary>A test of one animator parameter, on which a transition depends.</summary>
public readonly struct Condition
{
    private readonly int _value;

    private Condition(string parameter, int value) => (Key, _value) = (Animator.KeyOf(parameter), value);

    internal int Key { get; }
    internal bool IsTrigger { get; private init; }

    /// <summary>The trigger is set. Taking the transition uses it up.</summary>
    public static Condition Trigger(string parameter) => new(parameter, 1) { IsTrigger = true };

    public static Condition Is(string parameter, int value) => new(parameter, value);

    public static Condition Is(string parameter, bool value) => Is(parameter, value ? 1 : 0);

    internal bool Accepts(float value) => value == _value;
}
