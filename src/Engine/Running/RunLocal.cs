namespace Engine;

/// <summary>
/// A static variable that belongs to one <see cref="Run"/>: every run finds it fresh. This is the only place for
/// mutable static state. A destroyed scene object or component in it reads as empty.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = Run.ReserveSlot();

    public T Value
    {
        get
        {
            var value = Current.Value;
            return value is Entity { IsDestroyed: true } ? default! : value;
        }
        set => Current.Value = value;
    }

    /// <summary>The value, for callers that cannot work without one.</summary>
    [System.Diagnostics.CodeAnalysis.NotNull]
    public T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at this time.");

    private Box Current => (Box?)Run.Current.Slot(_slot) ?? Create();

    private Box Create()
    {
        var box = new Box { Value = create is null ? default! : create() };
        Run.Current.Slot(_slot) = box;
        return box;
    }

    private sealed class Box
    {
        public T Value = default!;
    }
}
