using Game.Core;

namespace Game;

/// <summary>What buildings and guns have in common, for one kind.</summary>
public abstract class ItemSettingsSO : SettingsRecord
{
    public string Name = "";
    public DraggableItem Template = null!;

    /// <summary>For the item itself and for everything that it spawns.</summary>
    public PoolManager.PoolSettings[] Pools = [];

    /// <summary>A copy of the list of card levels.</summary>
    public abstract List<ItemMetaLevelData> ItemMetaLevelsData { get; }

    /// <summary>A copy of the list of merge levels.</summary>
    public abstract List<ItemMergeLevelData> ItemMergeLevelsData { get; }
}
