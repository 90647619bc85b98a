/*
 * Puts a level together in code: camera, screens, the basics that need the canvas, then the level
 * itself and the guidance over both. BuildLevel gives most systems an object of their own under
 * "Level" and hands them to the GameManager, which ties them together.
 */
using Game;
using Game.Core;

namespace Content;

/// <summary>The scene of a level. The ground, the wall and the enemies come with the biome.</summary>
internal static class GameScene
{
    public const string Name = "GameScene";

    public static void Build()
    {
        LevelCamera.Build();
        var screens = LevelScreens.Build();
        screens.TrashPanel.SceneObject.Add<SellPanelSwell>();
        SceneBasics.Build(screens.Canvas);
        // The screens must exist by now, since the level takes their trash panel. The level is
        // built before the guidance, which is given its GameManager.
        BattleGuidance.Build(screens, BuildLevel(screens.TrashPanel));
    }

    private static GameManager BuildLevel(TrashPanel trashPanel)
    {
        var level = new SceneObject("Level");
        // Kept in a variable because it is used twice: it is moved to its height here and handed
        // to the GameManager below.
        var spawner = Part(new EnemiesSpawnSystem
        {
            _spawnAreaSize = new Vector2(5.2f, 0.4f),
            _standoffTipText = "The siege went nowhere for too long: the wall gives way!",
        });
        spawner.Transform.LocalPosition = new Vector3(0, Heights.EnemySpawn, 0);
        // Left at the origin, because its emitters are placed by world positions used as local
        // ones.
        Part(new Sprays());
        Part(new PoolsScene { _pools = [new PoolManager.PoolSettings(Templates.Get("effects/merge"), PoolSize: 2)] });

        // The initializer runs before Add, so the field, the inventory and all the parts are in
        // place when the GameManager joins the level.
        return level.Add(new GameManager
        {
            _levelsGlobalSettings = Settings.Campaign,
            _gameSettings = Settings.Rules,
            _fieldManager = Playfield.Build(level.Transform),
            _inventoryManager = InventoryDrawer.Build(level.Transform, Heights.InventoryMiddle),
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
                _screenBottomCoordinate = Heights.Gateway,
                _screenTopCoordinate = Heights.BattlefieldTop,
            }),
            _projectilesControlSystem = Part(new ProjectilesControlSystem()),
            _enemiesSpawnSystem = spawner,
        });

        // Gives the component a child object named after its type and returns the component, so
        // that a part can be made right where it is assigned.
        T Part<T>(T part) where T : Component => new SceneObject(typeof(T).Name, level.Transform).Add(part);
    }
}
