using Content;
using Game;
using Game.Core;

namespace Playtesting;

public sealed partial class Playtest
{
    /// <summary>The real time that the longest battle may take.</summary>
    private const float SecondsToFight = 600;

    /// <summary>The driver of the level that is being played.</summary>
    public GameManager Level => GameManager.instance;

    public FieldManager Field => Level.FieldManager;
    public GunsFieldExtension GunRow => Field.GunsFieldExtension;
    public InventoryManager Inventory => Level.InventoryManager;
    public UnitsControlSystem Units => Level.UnitsControlSystem;
    public Wall Wall => Level.PlayerWall;
    public float Coins => CashManager.Instance.GetAmount(Currencies.Resource);
    public bool IsLevelOver => Scenes.FindFirst<GameOverState>() is not null;
    public bool CanSummon => Inventory.HasSpace(1) && CanTap("Summon");

    /// <summary>Launches straight into the first preparation of a player who is past the tutorials.</summary>
    /// <param name="save">Changes that player's record, for instance to choose the level.</param>
    /// <param name="author">Changes the settings before the game reads them.</param>
    /// <param name="options">The device.</param>
    public static Playtest LaunchLevel(
        Action<SaveData>? save = null, Action? author = null, LaunchOptions? options = null)
    {
        options ??= new LaunchOptions();
        var game = Launch(Saves.PastTheTutorials + save, options with { Install = InstallLevelFirst });
        return game.AbandonOnFailure(() => game.WaitFor("Fight!").Seconds(0.3f));

        void InstallLevelFirst()
        {
            GameContent.Install();
            var startUp = Settings.StartUp;
            (startUp.Scene, startUp.SceneType, startUp.SplashSeconds) = (GameScene.Name, SceneTypes.LevelScene, 0);
            author?.Invoke();
        }
    }

    public DraggableItem? ItemAt(int x, int y) => Field.GetItem(Field.GetCellPositionByCoordinates(x, y));

    /// <summary>A copy, which stays as it is while units come and go.</summary>
    public Unit[] UnitsOf(Team team) => [.. Units.GetUnits(team)];

    /// <summary>Buys an item, and answers with it.</summary>
    public DraggableItem Summon()
    {
        var before = Inventory.Items.Count;
        Tap("Summon");
        return Inventory.Items.ElementAtOrDefault(before) ?? throw Failure("The summon brought no item.");
    }

    /// <summary>Puts a finger on an item and carries it until its middle is over a point of the world.</summary>
    public Playtest Hold(DraggableItem item, Vector2 worldPoint)
    {
        var grip = ToScreen(Field.Items.Contains(item)
            ? Field.GetCellPositionByCoordinates(Field.GetCoveredCells(item).First())
            : item.Position);

        // The detour makes it a drag even when the item ends where it began.
        return Press(grip)
            .MoveTo(grip + new Vector2(0, 2 * Level.DragManager._dragMinThreshold), seconds: 0.03f)
            .MoveTo(ToScreen(worldPoint) - Level.DragManager._dragOffset.XY, seconds: 0.1f)
            .Frames();
    }

    public Playtest DragItem(DraggableItem item, Vector2 worldPoint) => Hold(item, worldPoint).Release();

    /// <summary>Drags a building until its bottom left cell is the given one.</summary>
    public Playtest DragToCell(DraggableItem item, Vector2Int cell) =>
        DragItem(item, Field.GetItemPosition(item, cell));

    public Playtest DragToGunCell(DraggableItem gun, int index) => DragItem(gun, GunRow.GetCellPositionByIndex(index));

    public Playtest Sell(DraggableItem item) =>
        DragItem(item, Camera.Main!.ScreenToWorldPoint(PointOf("Sell").WithZ()).XY);

    /// <summary>Drags an item to a free place in the line of fire or, failing that, onto its twin.</summary>
    public Playtest Arrange(DraggableItem item)
    {
        var twin = Field.AllItems.FirstOrDefault(other => other.CanMerge(item));
        return (FreePlaceFor(item) ?? twin?.Position) is { } place ? DragItem(item, place) : this;
    }

    /// <summary>Spends all coins on summons, and arranges what comes.</summary>
    public Playtest Prepare()
    {
        WaitFor("Fight!").Seconds(0.6f);
        while (CanSummon)
            Arrange(Summon());
        return this;
    }

    /// <summary>Starts the battle and switches to the top speed.</summary>
    public Playtest StartFight()
    {
        Tap("Fight!").WaitFor("Speed").Seconds(0.3f);
        while (Clock.Scale < 3 && CanTap("Speed"))
            Tap("Speed");
        return this;
    }

    /// <summary>Starts the battle and plays it at top speed, until the ability cards or the rewards come.</summary>
    /// <param name="eachFrame">A helping hand.</param>
    public Playtest Fight(Action? eachFrame = null)
    {
        var wave = Level.EnemiesSpawnSystem.WaveIndex;
        return StartFight().WaitUntil(IsBattleOver, SecondsToFight);

        bool IsBattleOver()
        {
            eachFrame?.Invoke();
            return Level.EnemiesSpawnSystem.WaveIndex > wave || Wall.IsDead;
        }
    }

    /// <summary>Takes one of the three ability cards, and waits for the next preparation.</summary>
    public Playtest PickCard(int index = 0) => Tap($"Card {index + 1}").WaitFor("Fight!");

    /// <summary>Plays the rest of the level by touches alone, and stops when the rewards begin to show.</summary>
    /// <param name="prepare">What the player does before each battle.</param>
    /// <param name="eachFrame">A helping hand in the battles.</param>
    public Playtest PlayLevel(Action? prepare = null, Action? eachFrame = null)
    {
        WaitFor("Fight!");
        while (true)
        {
            prepare?.Invoke();
            Fight(eachFrame);
            if (Wall.IsDead || Level.EnemiesSpawnSystem.WaveIndex == Level.LevelSettings.Waves.Count)
                return WaitUntil(() => IsLevelOver);

            PickCard();
        }
    }

    /// <summary>Every point at which the item can be dropped on nothing but free cells.</summary>
    public List<Vector2> FreePlacesFor(DraggableItem item)
    {
        var size = Field._fieldSettings.FieldSize;
        var places = item is Gun
            ? Enumerable.Range(0, GunRow.Cells.Count).Select(GunRow.GetCellPositionByIndex)
            : Enumerable.Range(0, size.X * size.Y)
                .Select(i => Field.GetItemPosition(item, new(i % size.X, i / size.X)));

        var home = item.Position;
        var freePlaces = places.Where(IsFree).ToList();
        item.Position = home;
        return freePlaces;

        bool IsFree(Vector2 candidate)
        {
            item.Position = candidate;
            return Field.CanAddItem(item) && Field.GetOverlappingItems(item).Count == 0;
        }
    }

    private Vector2? FreePlaceFor(DraggableItem item)
    {
        var sweetSpot = Field.GetCellPositionByCoordinates(Field._fieldSettings.FieldSize.X / 2, 2);
        var places = FreePlacesFor(item);
        return places.Count > 0 ? places.MinBy(place => Vector2.Distance(place, sweetSpot)) : null;
    }
}
