namespace Game;

/// <summary>Something that can glow to invite the dragged item.</summary>
public interface IHighlightable
{
    /// <summary>From 0, the normal look, to 1, all white.</summary>
    void SetBlendProgress(float value);
}
