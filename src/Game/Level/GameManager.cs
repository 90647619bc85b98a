using Game.Core;

namespace Game;

/// <summary>Drives one level through its cycle of stages, and is the hub by which its parts find each other.</summary>
public sealed class GameManager : Component
{
    public static readonly RunEvent OnGameStart = new();
    public static readonly RunEvent<GameStage> OnStageStart = new();

    /// <summary>Not raised for a stage that ends in a loss.</summary>
    public static readonly RunEvent<GameStage> OnStageFinish = new();

    /// <summary>Raised once, with whether the level was won and the share of its waves that were beaten.</summary>
    public static readonly RunEvent<bool, float> OnGameOver = new();

    private static readonly RunLocal<GameManager?> _instance = new();

    [Authored] internal LevelsGlobalSettingsSO _levelsGlobalSettings = null!;
    [Authored] internal GameSettingsSO _gameSettings = null!;
    [Authored] internal GradesManager _gradesManager = null!;
    [Authored] internal DragManager _dragManager = null!;
    [Authored] internal FieldManager _fieldManager = null!;
    [Authored] internal BallsController _ballsController = null!;
    [Authored] internal ItemsFactory _itemsFactory = null!;
    [Authored] internal InventoryManager _inventoryManager = null!;
    [Authored] internal TrashPanel _trashPanel = null!;
    [Authored] internal UnitsControlSystem _unitsControlSystem = null!;
    [Authored] internal EnemiesSpawnSystem _enemiesSpawnSystem = null!;
    [Authored] internal ProjectilesControlSystem _projectilesControlSystem = null!;

    private SaveData _saveData = null!;
    private LevelSettingsSO _levelSettings = null!;
    private Biome _biome = null!;
    private Wall _playerWall = null!;
    private CameraFollower _cameraFollower = null!;
    private int _currentStageIndex;
    private bool _isGameOver;

    public static GameManager instance => _instance.Required;

    public GameSettingsSO GameSettings => _gameSettings;
    public LevelsGlobalSettingsSO LevelsGlobalSettings => _levelsGlobalSettings;
    public LevelSettingsSO LevelSettings => _levelSettings;
    public Biome Biome => _biome;
    public GradesManager GradesManager => _gradesManager;
    public FieldManager FieldManager => _fieldManager;
    public BallsController BallsController => _ballsController;
    public ItemsFactory ItemsFactory => _itemsFactory;
    public InventoryManager InventoryManager => _inventoryManager;
    public TrashPanel TrashPanel => _trashPanel;
    public UnitsControlSystem UnitsControlSystem => _unitsControlSystem;
    public ProjectilesControlSystem ProjectilesControlSystem => _projectilesControlSystem;
    public Wall PlayerWall => _playerWall;
    public EnemiesSpawnSystem EnemiesSpawnSystem => _enemiesSpawnSystem;
    public DragManager DragManager => _dragManager;

    /// <summary>The hub wakes first, so that the screens find the level as they are set up.</summary>
    protected override int ExecutionOrder => -10;

    private GameStage Stage => _gameSettings.StagesOrder[_currentStageIndex];

    public void StartStage()
    {
        var stage = Stage;
        if (stage == GameStage.Abilities)
            _dragManager.SetBlock(true);
        else if (stage == GameStage.Battle)
            StartRoutine(StartBattle());

        OnStageStart.Invoke(stage);
        _cameraFollower.ChangePov(_gameSettings.StagesCameraIndex[stage], _gameSettings.ChangeCameraDuration);
    }

    /// <summary>Ends the current stage and starts the next, or wins the level after its last wave.</summary>
    public void FinishStage()
    {
        if (_isGameOver)
            return;

        var stage = Stage;
        if (stage == GameStage.Abilities)
            _dragManager.SetBlock(false);
        else if (stage == GameStage.Battle)
            EndBattle();

        OnStageFinish.Invoke(stage);
        if (stage == GameStage.Battle && _enemiesSpawnSystem.WaveIndex == _levelSettings.Waves.Count)
        {
            GameOver(isWin: true);
            return;
        }

        _currentStageIndex = (_currentStageIndex + 1) % _gameSettings.StagesOrder.Count;
        StartStage();
    }

    /// <summary>Hands the player the coins, the first summons, and the guns and buildings to begin with.</summary>
    public void GiveStartKit(
        float resources,
        List<ItemTag> presetItems,
        Dictionary<int, ItemType> guns,
        Dictionary<Vector2Int, ItemType> bumpers)
    {
        CashManager.Instance.SetCurrencyValue(Currencies.Resource, resources, save: true);
        foreach (var tag in presetItems)
            _itemsFactory.AddPresetItem(tag);
        foreach (var (index, kind) in guns)
            Place(kind, _fieldManager.GunsFieldExtension.GetCellPositionByIndex(index));
        foreach (var (cell, kind) in bumpers)
            Place(kind, _fieldManager.GetCellPositionByCoordinates(cell));
    }

    protected override void Wake()
    {
        if (!_instance.TryRegister(this))
            return;

        // Until the level's result is booked, a save writes the record as it stands now.
        SaveSystem.Instance.BeginLevel();
        _saveData = SaveSystem.Instance.Data;
        ChooseLevel();
        _playerWall.HealthComponent.OnKill.AddListener(() => GameOver(isWin: false), this);
    }

    protected override void Start() => StartRoutine(StartGame());

    /// <summary>A level that fails as it is set up, or is left some other way, books no result.</summary>
    protected override void OnDestroy()
    {
        if (_instance.Value == this)
            SaveSystem.EndLevel();
    }

    private void ChooseLevel()
    {
        _levelSettings = _levelsGlobalSettings.GetLevel(_saveData.LevelIndex);
        _biome = _levelsGlobalSettings.GetBiome(_saveData.LevelIndex).Instantiate(Transform);
        _playerWall = _biome.Wall;

        _saveData.AnalyticsData.LevelName = _levelSettings.RecordName;
        Counts.Add(ref _saveData.AnalyticsData.GamesPlayedCount, 1);
        _saveData.AnalyticsData.SessionGamesStartedCount++;
    }

    private IEnumerator StartGame()
    {
        _cameraFollower = CameraFollower.instance;

        // By the next frame every part of the scene has subscribed and built its pools.
        yield return null;

        // The first level is laid out by the tutorial.
        if (_saveData.GameTutorialComplete)
        {
            var level = _levelSettings;
            GiveStartKit(_gameSettings.StartResources, level.PresetItems, level.StartGuns, level.StartBumpers);
            PlaceObstacles();
        }

        OnGameStart.Invoke();
        StartStage();
    }

    private void Place(ItemType kind, Vector2 position)
    {
        var item = _itemsFactory.GetItemByType(kind)!;
        item.Position = position;
        _fieldManager.AddItem(item);
    }

    private void PlaceObstacles()
    {
        foreach (var (cell, data) in _levelSettings.ObstaclesStartData)
        {
            var position = _fieldManager.GetCellPositionByCoordinates(cell).WithZ();
            var obstacle = data.Template.Instantiate(position, Quaternion.Identity);
            obstacle.Init(data.Health, data.Rewards);
            _fieldManager.AddItem(obstacle);
        }
    }

    private IEnumerator StartBattle()
    {
        _dragManager.SetBlock(true);

        // An item that was being dragged lands meanwhile.
        yield return null;

        foreach (var item in _inventoryManager.Items.ToArray())
        {
            _inventoryManager.RemoveItem(item, refreshPositions: false);
            _trashPanel.DropItem(item);
        }

        _inventoryManager.ResfreshItemsPositions();
        _fieldManager.SetBattle(true);
        _enemiesSpawnSystem.StartWave();
    }

    private void EndBattle()
    {
        _dragManager.SetBlock(false);
        _fieldManager.SetBattle(false);
        _ballsController.ClearBalls();
        _unitsControlSystem.ClearUnits();
        _projectilesControlSystem.ClearProjectiles();
    }

    private void GameOver(bool isWin)
    {
        if (_isGameOver)
            return;

        _isGameOver = true;
        if (isWin)
        {
            Counts.Add(ref _saveData.LevelIndex, 1);
            Counts.Add(ref _saveData.DifficultyIndex, _levelsGlobalSettings.DifficultyIncrementValue);
        }
        else
        {
            _enemiesSpawnSystem.StopWave();
            EndBattle();
            _saveData.DifficultyIndex =
                Math.Max(0, _saveData.DifficultyIndex - _levelsGlobalSettings.DifficultyDecrementValue);
        }

        _saveData.LastOnlineTime = Clock.UtcNow;
        Counts.Add(ref _saveData.PlayerData.LeaderboardValue, _enemiesSpawnSystem.KillsCounter);
        _saveData.AnalyticsData.LastGameWon = isWin;
        OnGameOver.Invoke(isWin, (float)_enemiesSpawnSystem.WaveIndex / _levelSettings.Waves.Count);
    }
}
