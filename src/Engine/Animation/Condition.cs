namespace Engine;

/// <summary>A test of one animator parameter, on which a transition depends.</summary>
public readonly struct Condition
{
    private readonly float _min, _max;

    private Condition(string parameter, float min, float max) =>
        (Key, _min, _max) = (Animator.KeyOf(parameter), min, max);

    internal int Key { get; }
    internal bool IsTrigger { get; private init; }

    /// <summary>The trigger is set. Taking the transition uses it up.</summary>
    public static Condition Trigger(string parameter) => new(parameter, 1, 1) { IsTrigger = true };

    public static Condition Is(string parameter, int value) => new(parameter, value, value);

    public static Condition Is(string parameter, bool value) => Is(parameter, value ? 1 : 0);

    public static Condition AtLeast(string parameter, float value) => new(parameter, value, float.PositiveInfinity);

    internal bool Accepts(float value) => value >= _min && value <= _max;
}
