namespace Engine;

/// <summary>An animator's parameters, all kept as numbers. One that was never set is 0.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<int, float> _values = [];

    public float this[int key]
    {
        get => _values.GetValueOrDefault(key);
        set => _values[key] = value;
    }

    public void Clear() => _values.Clear();

    /// <summary>Whether all the conditions hold; if they do, their triggers are used up.</summary>
    public bool TryPass(Condition[] conditions, bool needsTrigger)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Accepts(this[condition.Key]))
                return false;
            needsTrigger &= !condition.IsTrigger;
        }

        foreach (var condition in conditions)
        {
            if (condition.IsTrigger)
                this[condition.Key] = 0;
        }

        return !needsTrigger;
    }
}
