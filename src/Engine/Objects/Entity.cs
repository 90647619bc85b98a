namespace Engine;

/// <summary>What scene objects and components share: an identity, and a life that can end.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>Unique within the run, and higher for younger things.</summary>
    public int Id { get; } = Run.Current.Lifecycle.NextId();

    internal bool IsDestroyed { get; set; }
}
