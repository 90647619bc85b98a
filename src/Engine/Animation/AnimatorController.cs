namespace Engine;

/// <summary>States and the transitions between them. Once built it can be shared by any number of animators.</summary>
public sealed class AnimatorController
{
    /// <summary>How long a transition takes to blend into its new state, in seconds.</summary>
    public float CrossFade { get; init; } = 0.08f;

    internal List<AnimatorState> States { get; private init; } = [];
    internal List<(string? From, string To, Condition[] Conditions)> Transitions { get; private init; } = [];

    /// <summary>
    /// Adds a state; the first is the default. With <paramref name="then"/> it is left for that state as soon as its
    /// clip has played once.
    /// </summary>
    public AnimatorController State(string name, AnimationClip clip, string? then = null)
    {
        States.Add(new AnimatorState(name, clip, then));
        return this;
    }

    /// <summary>Adds a transition that is taken when all its conditions hold. Earlier ones take precedence.</summary>
    public AnimatorController Transition(string from, string to, params Condition[] conditions)
    {
        Transitions.Add((from, to, conditions));
        return this;
    }

    /// <summary>
    /// Adds a transition from every state. If it waits for a trigger, it also restarts its own state.
    /// </summary>
    public AnimatorController FromAnyState(string to, params Condition[] conditions)
    {
        Transitions.Add((null, to, conditions));
        return this;
    }

    /// <summary>An override controller: the same machine with another clip for one state.</summary>
    public AnimatorController WithClip(string state, AnimationClip clip)
    {
        var copy = new AnimatorController
        {
            CrossFade = CrossFade,
            States = [.. States],
            Transitions = [.. Transitions],
        };
        var index = IndexOf(state);
        copy.States[index] = States[index] with { Clip = clip };
        return copy;
    }

    internal int IndexOf(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
                return i;
        }

        throw new ArgumentException($"There is no animator state named \"{state}\".");
    }
}
