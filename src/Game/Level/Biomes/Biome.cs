/*
 * Lays the level's water and creates the enemy pools once, in Start. GameManager instantiates the
 * biome while it wakes, after choosing the level settings read here. It then waits a frame before
 * placing obstacles and starting the first stage, so both tiles and pools exist by then.
 */
using Game.Core;

namespace Game;

/// <summary>A level's surroundings: the wall, the look of its water, and the enemies that live there.</summary>
public sealed class Biome : Component
{
    [Authored] internal Sprite _icon = null!;
    [Authored] internal Dictionary<EnemyUnitType, EnemyBiomeData> _enemiesBiomeData = null!;
    [Authored] internal Dictionary<CellNeighborsKey, Obstacle> _waterCellTemplates = null!;
    [Authored] internal Wall _wall = null!;

    public Sprite Icon => _icon;
    public IReadOnlyDictionary<EnemyUnitType, EnemyBiomeData> EnemiesBiomeData => _enemiesBiomeData;
    public Wall Wall => _wall;

    protected override void Start()
    {
        CreateWater();
        CreateEnemiesPools();
    }

    private void CreateWater()
    {
        var field = GameManager.instance.FieldManager;
        // The set drops duplicate cells and lets each tile's key be worked out from its
        // neighbours.
        var cells = GameManager.instance.LevelSettings.WaterData.ToHashSet();
        foreach (var cell in cells)
        {
            // Each neighbour pattern that occurs needs a template, or the lookup throws.
            var tile = _waterCellTemplates[CellNeighborsKey.Of(cell, cells)].Instantiate();
            tile.Position = field.GetCellPositionByCoordinates(cell);
            field.AddItem(tile);
        }
    }

    private void CreateEnemiesPools()
    {
        foreach (var pool in _enemiesBiomeData.Values.SelectMany(enemy => enemy.Pools))
            PoolManager.instance.CreateScenePool(pool, Transform);
    }
}
