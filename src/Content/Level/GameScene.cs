using Game;
using Game.Core;

namespace Content;

/// <summary>
/// The scene of a level. From the bottom up, in world units: the inventory, the gun row below 0, the grid up to 6, the
/// wall, and the battlefield up to 16. The ground, the wall and the enemies come with the biome.
/// </summary>
public static class GameScene
{
    public const string Name = "GameScene";

    private const float InventoryHeight = -2.9f;

    /// <summary>Above the top of the tallest screen.</summary>
    private const float SpawnHeight = 18.4f;

    public static void Build()
    {
        LevelCamera.Build();
        var screens = LevelScreens.Build();
        screens.TrashPanel.SceneObject.Add<SellPanelSwell>();
        SceneBasics.Build(screens.Canvas);
        BattleGuidance.Build(screens, BuildLevel(screens.TrashPanel));
    }

    private static GameManager BuildLevel(TrashPanel trashPanel)
    {
        var level = new SceneObject("Level");
        var spawner = Part(new EnemiesSpawnSystem { _spawnAreaSize = new Vector2(5.2f, 0.4f) });
        spawner.Transform.LocalPosition = new Vector3(0, SpawnHeight, 0);
        Part(new Sprays());
        Part(new PoolsScene { _pools = [new PoolManager.PoolSettings(Templates.Get("effects/merge"), PoolSize: 2)] });

        return level.Add(new GameManager
        {
            _levelsGlobalSettings = Settings.Campaign,
            _gameSettings = Settings.Rules,
            _fieldManager = Playfield.Build(level.Transform),
            _inventoryManager = InventoryDrawer.Build(level.Transform, InventoryHeight),
            _trashPanel = trashPanel,
            _itemsFactory = Part(new ItemsFactory { _itemsGlobalSettings = Settings.Items }),
            _gradesManager = Part(new GradesManager { _itemsGlobalSettings = Settings.Items }),
            _dragManager = Part(new DragManager
            {
                _dragMinThreshold = 10,
                _dragOffset = new Vector3(0, 12, 0),
                _lastItemTipText = "Keep at least one gun and one building on the field!",
                _mergeBlendSpeed = 2.5f,
            }),
            _ballsController = Part(new BallsController
            {
                _calculationsAmount = 7,
                _layerMask = LayerMask.Of(Layers.Bouncers),
                _raycastDistance = 12,
            }),
            _unitsControlSystem = Part(new UnitsControlSystem
            {
                // Units count from the gateway on. If those behind the wall did, no enemy would ever turn on the wall.
                _screenBottomCoordinate = 7.1f,
                _screenTopCoordinate = 16,
            }),
            _projectilesControlSystem = Part(new ProjectilesControlSystem()),
            _enemiesSpawnSystem = spawner,
        });

        T Part<T>(T part) where T : Component => new SceneObject(typeof(T).Name, level.Transform).Add(part);
    }
}
