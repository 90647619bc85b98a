/*
 * Turns a fixed description of a level into a running game, so that pictures and strips play on
 * known ground. Launch hands Author to Playtest.LaunchLevel, and Author replaces the campaign in
 * the shared Settings with one level in one biome and evens out the enemies' strength. Water,
 * obstacles and waves thus come in through the settings, whereas guns and buildings are placed in
 * the launched game afterwards. Forest, Desert and Snow are the ready-made instances that the
 * shots use.
 */
using Content;
using Game;
using static Game.ItemType;

namespace Playtesting;

/// <summary>A level with a well-built field and long fights, whatever the campaign's numbers are.</summary>
/// <param name="Biome">The name of its landscape.</param>
/// <param name="Guns">From left to right, with their merge levels.</param>
/// <param name="Buildings">With their merge levels and bottom left cells. The first is a level 1 barracks.</param>
/// <param name="Obstacles">With their bottom left cells.</param>
/// <param name="Water">The flooded cells.</param>
internal sealed record Showcase(
    string Biome,
    (ItemType Kind, int Level)[] Guns,
    (ItemType Kind, int Level, int X, int Y)[] Buildings,
    (string Kind, int X, int Y)[] Obstacles,
    Vector2Int[] Water)
{
    /// <summary>
    /// An entry such as (Barracks, 3, 3, 2) is a level 3 barracks with its bottom left cell at x 3,
    /// y 2. Other shots rely on these details: a merge is made onto the barracks at (1, 1), and
    /// tooltips need a barracks, a wheat field and a second gun.
    /// </summary>
    public static Showcase Forest { get; } = new(
        "forest",
        [(Cannon, 1), (Mortar, 2), (Cannon, 3)],
        [
            (Barracks, 1, 1, 1), (Barracks, 3, 3, 2), (AppleTree, 2, 3, 3), (ShootingGallery, 2, 4, 3),
            (MagiciansTower, 2, 0, 3), (Well, 1, 2, 5), (WheatField, 3, 4, 5), (Barracks, 2, 6, 2),
        ],
        [("stump", 0, 5), ("rock", 6, 5)],
        [new(5, 0), new(6, 0), new(6, 1)]);

    public static Showcase Desert { get; } = new(
        "desert",
        [(Shotgun, 2), (Cannon, 4), (Mortar, 1)],
        [
            (Barracks, 1, 3, 1), (Arsenal, 3, 1, 2), (Mine, 2, 2, 2), (BlacksmithShop, 2, 2, 4),
            (ShootingGallery, 4, 5, 2), (Barracks, 4, 4, 4), (Altar, 1, 5, 0),
        ],
        [("boulder", 5, 4), ("crate", 0, 0)],
        [new(0, 4), new(0, 5), new(1, 5)]);

    public static Showcase Snow { get; } = new(
        "snow",
        [(Mortar, 4), (Shotgun, 3), (Cannon, 2)],
        [
            (Barracks, 1, 3, 1), (Guild, 3, 0, 4), (Altar, 4, 2, 4), (TrainingGround, 2, 5, 3),
            (BellTower, 3, 0, 1), (MagiciansTower, 4, 4, 2), (ShootingGallery, 1, 5, 1),
        ],
        [("crystal", 2, 2), ("log", 5, 5)],
        [new(3, 5), new(4, 5)]);

    /// <summary>The preparation of the first of two waves: a mixed army, then a boss.</summary>
    public Playtest Launch(LaunchOptions options)
    {
        // The level has to be launched first, since Mount and Build act on the running game.
        // Guns.Index() numbers the guns from 0, so the first in the array gets index 0.
        var game = Playtest.LaunchLevel(Veteran.Save, Author, options);
        foreach (var (index, (kind, level)) in Guns.Index())
            game.Mount(kind, index, level);
        foreach (var (kind, level, x, y) in Buildings)
            game.Build(kind, x, y, level);
        return game.SetCoins(120).Seconds(1);
    }

    /// <summary>
    /// The enemies become a dictionary keyed by kind, so naming a kind twice in one wave would
    /// throw; raise its count instead.
    /// </summary>
    private static WaveData Wave(params (EnemyUnitType Kind, int Count)[] enemies) => new()
    {
        WaveDuration = 20,
        SwarmEnemiesSpawnData = [new() { SpawnDelay = 0.25f, Enemies = enemies.ToDictionary() }],
    };

    private void Author()
    {
        var campaign = Settings.Campaign;
        campaign.SkipFirstLevelsCycle = 0;
        campaign.Biomes = [Templates.Get<Biome>($"biomes/{Biome}")];
        campaign.Levels =
        [
            new LevelSettingsSO
            {
                // The obstacles below are keyed by cell, so two in the same cell would throw. Both
                // waves are listed in order: the mixed army of 20 enemies, then the boss with four
                // melee units.
                RecordName = "showcase",
                WallHealth = 900,
                WaterData = [.. Water],
                ObstaclesStartData = Obstacles.ToDictionary(
                    obstacle => new Vector2Int(obstacle.X, obstacle.Y),
                    obstacle => new ObstacleData
                    {
                        Template = Templates.Get<Obstacle>($"obstacles/{obstacle.Kind}"),
                        Health = 60,
                    }),
                Waves =
                [
                    Wave((EnemyUnitType.Melee, 9), (EnemyUnitType.Range, 4), (EnemyUnitType.Fast, 3),
                        (EnemyUnitType.Explosive, 2), (EnemyUnitType.Elite, 2)),
                    Wave((EnemyUnitType.Boss, 1), (EnemyUnitType.Melee, 4)),
                ],
            },
        ];

        // Launch mounts guns at indexes 0 to Guns.Length - 1, so the row gets one cell for each.
        Settings.Field.GunCellsAmount = Guns.Length;
        // Only the kinds listed in this biome's design are changed. A boss gets 6000 health,
        // twenty times the 300 of the others, and at 4 damage it takes 225 plain blows to use up
        // the wall's 900.
        foreach (var (kind, statistics) in Settings.Get<BiomeDesign>($"settings/biomes/{Biome}").Enemies)
        {
            statistics[UnitParameter.Health] = kind == EnemyUnitType.Boss ? 6000 : 300;
            statistics[UnitParameter.Damage] = 4;
            statistics[UnitParameter.MoveSpeed] = 1;
        }
    }
}
