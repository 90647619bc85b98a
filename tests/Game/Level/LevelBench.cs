/*
 * Starts a playable level with known settings and adds members to Playtest that put items and
 * units on it. Launch replaces the campaign with a single small level and then lets the test
 * adjust it, so a test states only what it cares about. Author and Dummy supply fixed statistics
 * for buildings and units. Build, Mount, Stock and Spawn go through the game's own factory, field,
 * inventory and unit system, so what they place behaves as it does in play.
 */
using Content;
using Game;
using Game.Core;
using Playtesting;

namespace Tests;

/// <summary>The real level scene with an empty field, and short cuts to put things on it.</summary>
internal static class LevelBench
{
    public static ItemsGlobalSettingsSO Items => Settings.Get<ItemsGlobalSettingsSO>("settings/items");
    public static GameSettingsSO Rules => Settings.Get<GameSettingsSO>("settings/game");
    public static LevelsGlobalSettingsSO Campaign => Settings.Get<LevelsGlobalSettingsSO>("settings/levels");

    /// <summary>The preparation of a level of two quiet waves, which <paramref name="author"/> may change.</summary>
    public static Playtest Launch(Action<LevelSettingsSO>? author = null, Action<SaveData>? save = null) =>
        Playtest.LaunchLevel(save, author: () =>
        {
            var level = new LevelSettingsSO
            {
                RecordName = "bench",
                WallHealth = 200,
                Waves = [new WaveData { WaveDuration = 1 }, new WaveData { WaveDuration = 1 }],
            };
            // As the only level in the campaign, the bench level is the one that gets launched.
            Campaign.Levels = [level];
            Campaign.SkipFirstLevelsCycle = 0;
            Settings.Get<FieldSettingsSO>("settings/field").GunCellsAmount = 3;
            // Runs last, so the test's changes win over the defaults above.
            author?.Invoke(level);
        });

    /// <summary>
    /// The rewards map a remaining share of health to coins: [0.5] = 3 pays 3 once half the health
    /// is gone, and [0] pays on breaking.
    /// </summary>
    public static ObstacleData Obstacle(string kind, int health, Dictionary<float, float>? rewards = null) =>
        new() { Template = Templates.Get<Obstacle>($"obstacles/{kind}"), Health = health, Rewards = rewards ?? [] };

    /// <summary>Gives a kind of building a start grade that no tuning of the real one disturbs.</summary>
    public static BumperSettingsSO Author(ItemType kind, BumperImplementationGrade start)
    {
        var settings = (BumperSettingsSO)Items.ItemsByType[kind];
        settings.MetaLevelsData[0].BumperImplementationGrade = start;
        return settings;
    }

    /// <summary>A sturdy unit that stands still and hurts nobody, but for the given changes.</summary>
    public static Dictionary<UnitParameter, float> Dummy(params (UnitParameter Parameter, float Value)[] changes)
    {
        var statistics = new Dictionary<UnitParameter, float>
        {
            [UnitParameter.Health] = 100,
            [UnitParameter.MoveSpeed] = 0,
            [UnitParameter.Damage] = 0,
            [UnitParameter.AttackSpeed] = 0.01f,
            [UnitParameter.AttackRange] = 0,
        };
        foreach (var (parameter, value) in changes)
            statistics[parameter] = value;
        return statistics;
    }

    extension(Playtest game)
    {
        public FieldManager Field => game.Level.FieldManager;
        public GunsFieldExtension GunRow => game.Field.GunsFieldExtension;
        public InventoryManager Inventory => game.Level.InventoryManager;
        public UnitsControlSystem Units => game.Level.UnitsControlSystem;
        public Wall Wall => game.Level.PlayerWall;

        // The result is taken as not null, so a kind the factory cannot make shows up as a failure
        // in the caller.
        public DraggableItem Make(ItemType kind) => game.Level.ItemsFactory.GetItemByType(kind)!;

        public Bumper Build(ItemType kind, int x, int y)
        {
            var building = (Bumper)game.Make(kind);
            // The position must be set before the item is added, because AddItem is given only the
            // item and no cell.
            building.Position = game.Field.GetItemPosition(building, new Vector2Int(x, y));
            game.Field.AddItem(building);
            return building;
        }

        public Gun Mount(ItemType kind, int cell)
        {
            var gun = (Gun)game.Make(kind);
            gun.Position = game.GunRow.GetCellPositionByIndex(cell);
            game.Field.AddItem(gun);
            return gun;
        }

        public DraggableItem Stock(ItemType kind)
        {
            var item = game.Make(kind);
            // Merging is turned off so that the item stays a separate object the test can hold on
            // to.
            game.Inventory.AddItem(item, isNewItem: true, tryToMerge: false);
            return item;
        }

        // Returns the item covering the cell, or null if it is empty. An item larger than one cell
        // is found from each cell it covers.
        public DraggableItem? ItemAt(int x, int y) => game.Field.GetItem(game.Field.GetCellPositionByCoordinates(x, y));

        public Unit Spawn(string rig, float x, float y, params (UnitParameter, float)[] statistics)
        {
            // The rig's pools are created before the unit is spawned, since the scene starts
            // without the ones this test needs.
            foreach (var pool in UnitTemplates.PoolsOf(rig))
                PoolManager.instance.CreateScenePool(pool, game.Level.Transform);
            // The side comes from the rig's design, so "soldier" fights for the player and
            // "forest_melee" against him without the test saying so.
            return game.Units.SpawnUnit(
                new Vector2(x, y), UnitDesign.All[rig].Team, Templates.Get<Unit>($"units/{rig}"), Dummy(statistics));
        }
    }
}
