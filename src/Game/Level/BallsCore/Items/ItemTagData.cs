namespace Game;

public sealed class ItemTagData
{
    public Sprite Icon = null!;

    /// <summary>The kinds that carry the tag, in the order of the collection.</summary>
    public List<ItemType> ItemTypes = [];
}
