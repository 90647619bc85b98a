namespace Game;

/// <summary>Something that shows a target's need for attention.</summary>
public interface IAttentionObject
{
    IAttentionTarget? AttentionTarget { get; }

    void Init();

    void SetAttention(bool active);
}
