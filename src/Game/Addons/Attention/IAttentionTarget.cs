namespace Game;

/// <summary>Something that knows when it needs the player's attention.</summary>
public interface IAttentionTarget
{
    GameEvent<bool> OnAttentionNeedChange { get; }

    /// <summary>Works out whether attention is needed now, and signals it.</summary>
    void InitAttentionTarget();
}
