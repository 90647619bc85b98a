namespace Game.Core;

/// <summary>A price or a reward.</summary>
public sealed class Cost
{
    public Currencies Type;
    public float Value;
}
