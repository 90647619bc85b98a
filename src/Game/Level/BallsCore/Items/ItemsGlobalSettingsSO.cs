namespace Game;

/// <summary>All item kinds, their families, and the order in which the player comes to own them.</summary>
public sealed class ItemsGlobalSettingsSO : SettingsRecord
{
    public Dictionary<ItemType, ItemSettingsSO> ItemsByType = [];
    public Dictionary<ItemTag, ItemTagData> ItemsTagData = [];
    public List<ItemType> StartItems = [];
    public List<ItemType> UnlockItemsQueue = [];

    /// <summary>How many of the owned kinds of each tag a level's deck holds.</summary>
    public Dictionary<ItemTag, int> DeckSize = [];

    /// <summary>Gives a new player the start cards.</summary>
    public void InitializeData(SaveData saveData) =>
        saveData.Cards ??= StartItems.ToDictionary(kind => kind, _ => new CardSaveData());

    /// <summary>The first tag that lists the kind, or none.</summary>
    public ItemTag GetItemTagByType(ItemType itemType) =>
        ItemsTagData.FirstOrDefault(tag => tag.Value.ItemTypes.Contains(itemType)).Key;
}
