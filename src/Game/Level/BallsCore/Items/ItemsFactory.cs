using Game.Core;

namespace Game;

/// <summary>
/// The level's only source of buildings and guns. Summons favour a deck that is drawn for each level.
/// </summary>
public sealed class ItemsFactory : Component
{
    public static readonly RunEvent<DraggableItem> OnItemGet = new();

    [Authored] internal ItemsGlobalSettingsSO _itemsGlobalSettings = null!;

    private readonly Queue<ItemTag> _presetItems = [];
    private readonly Dictionary<ItemTag, List<ItemType>> _deck = [];
    private SaveData _saveData = null!;
    private PoolManager _poolManager = null!;
    private BallsController _ballsController = null!;
    private Dictionary<ItemTag, float> _dropItemsWeight = null!;
    private float _dropDeckChance;

    /// <summary>The level of the player's card of a kind; 1 without a card.</summary>
    public static int GetCardLevel(ItemType itemType) =>
        SaveSystem.Instance.Data.Cards.GetValueOrDefault(itemType)?.Level ?? 1;

    /// <summary>Queues a tag for a summon that asks for none.</summary>
    public void AddPresetItem(ItemTag itemTag) => _presetItems.Enqueue(itemTag);

    /// <summary>An item of a tag. With none, the next preset tag is served, or else one is drawn.</summary>
    public DraggableItem GetItemByTag(ItemTag itemTag)
    {
        if (itemTag == ItemTag.None && _presetItems.TryDequeue(out var preset))
            itemTag = preset;
        if (itemTag == ItemTag.None)
            itemTag = DrawTag();

        var kinds = _deck[itemTag];
        var outsideDeck = OwnedKinds(itemTag).Except(kinds).ToList();
        if (Rng.Value > _dropDeckChance && outsideDeck.Count > 0)
            kinds = outsideDeck;
        return GetItemByType(kinds[Rng.Range(0, kinds.Count)])!;
    }

    /// <summary>A fresh item at its card's level; none for <see cref="ItemType.None"/>.</summary>
    public DraggableItem? GetItemByType(ItemType itemType)
    {
        if (itemType == ItemType.None)
            return null;

        var tag = _itemsGlobalSettings.GetItemTagByType(itemType);
        var settings = _itemsGlobalSettings.ItemsByType[itemType];
        if (!_poolManager.HasPoolOf(settings.Template.SceneObject))
            CreatePools(itemType);

        var item = _poolManager.Reuse(settings.Template)!;
        if (item is Bumper bumper)
        {
            if (!bumper.IsInited)
                bumper.Init(tag, itemType, (BumperSettingsSO)settings, GetCardLevel(itemType));
            bumper.Reuse();
        }
        else if (item is Gun gun)
        {
            if (!gun.IsInited)
                gun.Init(tag, itemType, (GunSettingsSO)settings, GetCardLevel(itemType), _ballsController);
            gun.Reuse();
        }

        OnItemGet.Invoke(item);
        return item;
    }

    protected override void Wake()
    {
        _saveData = SaveSystem.Instance.Data;
        _poolManager = PoolManager.instance;
        foreach (var (tag, size) in _itemsGlobalSettings.DeckSize)
        {
            if (DrawDeck(tag, size) is { Count: > 0 } kinds)
                _deck[tag] = kinds;
        }

        foreach (var kind in _saveData.Cards.Keys)
            CreatePools(kind);
    }

    protected override void Start()
    {
        var game = GameManager.instance;
        _ballsController = game.BallsController;
        _dropItemsWeight = game.GameSettings.DropItemsWeight;
        _dropDeckChance = game.GameSettings.DropDeckChance;
    }

    /// <summary>The kind that the last win unlocked always gets a place.</summary>
    private List<ItemType> DrawDeck(ItemTag tag, int size)
    {
        var kinds = new List<ItemType>();
        var candidates = OwnedKinds(tag).ToList();
        if (candidates.Remove(_saveData.LastOpenCardType))
        {
            kinds.Add(_saveData.LastOpenCardType);
            _saveData.LastOpenCardType = ItemType.None;
        }

        candidates.Shuffle();
        kinds.AddRange(candidates.Take(size - kinds.Count));
        return kinds;
    }

    private ItemTag DrawTag()
    {
        var tags = _deck.Keys.ToList();
        return tags[RandomUtil.NextWeightedInd(tags.Select(tag => _dropItemsWeight[tag]).ToArray())];
    }

    private IEnumerable<ItemType> OwnedKinds(ItemTag tag) =>
        _itemsGlobalSettings.ItemsTagData[tag].ItemTypes.Where(_saveData.Cards.ContainsKey);

    private void CreatePools(ItemType kind)
    {
        foreach (var pool in _itemsGlobalSettings.ItemsByType[kind].Pools)
            _poolManager.CreateScenePool(pool, Transform);
    }
}
