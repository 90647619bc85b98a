namespace Game;

/// <summary>One merge level of a kind.</summary>
public class ItemMergeLevelData
{
    public Sprite Icon = null!;
}
