using Game;
using Game.Core;

namespace Playtesting;

// Short cuts that set a level up without any touch, as no player can.
public sealed partial class Playtest
{
    /// <summary>An item that has no place yet.</summary>
    public DraggableItem Make(ItemType kind, int mergeLevel = 1)
    {
        var item = Level.ItemsFactory.GetItemByType(kind)!;
        while (item.MergeLevel < mergeLevel)
            item.MergeUp();
        return item;
    }

    /// <summary>Puts up a building with its bottom left corner on a cell.</summary>
    public Bumper Build(ItemType kind, int x, int y, int mergeLevel = 1)
    {
        var building = (Bumper)Make(kind, mergeLevel);
        building.Position = Field.GetItemPosition(building, new Vector2Int(x, y));
        Field.AddItem(building);
        return building;
    }

    public Gun Mount(ItemType kind, int cell, int mergeLevel = 1)
    {
        var gun = (Gun)Make(kind, mergeLevel);
        gun.Position = GunRow.GetCellPositionByIndex(cell);
        Field.AddItem(gun);
        return gun;
    }

    /// <summary>Puts an item into the inventory, as a summon would.</summary>
    public DraggableItem Stock(ItemType kind, int mergeLevel = 1)
    {
        var item = Make(kind, mergeLevel);
        Inventory.AddItem(item, isNewItem: true, tryToMerge: false);
        return item;
    }

    public Playtest SetCoins(float amount)
    {
        CashManager.Instance.SetCurrencyValue(Currencies.Resource, amount, save: true);
        return this;
    }

    public void SlayEnemies()
    {
        foreach (var enemy in UnitsOf(Team.Enemy))
            enemy.TakeDamage(float.MaxValue);
    }

    /// <summary>Keeps only the first waves of the level, and has each come within so many seconds.</summary>
    public Playtest ShortenLevel(int waves, float seconds)
    {
        var level = Level.LevelSettings;
        level.Waves = [.. level.Waves.Take(waves)];
        level.Waves.ForEach(wave => wave.WaveDuration = seconds);
        return this;
    }

    /// <summary>Wins whatever the balance: every enemy drops dead on arrival.</summary>
    public Playtest WinLevel() => PlayLevel(eachFrame: SlayEnemies);
}
