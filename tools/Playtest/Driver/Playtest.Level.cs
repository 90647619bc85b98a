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

    public float Coins => CashManager.Instance.GetAmount(Currencies.Resource);
    public bool IsLevelOver => Scenes.FindFirst<GameOverState>() is not null;
    public bool CanSummon => Level.InventoryManager.HasSpace(1) && CanTap("Summon");

    public static void PastTheTutorials(SaveData save) =>
        save.GameTutorialComplete = save.CollectionTutorialComplete = save.ProfileTutorialComplete = true;

    /// <summary>Launches straight into the first preparation of a player who is past the tutorials.</summary>
    /// <param name="save">Changes that player's record, for instance to choose the level.</param>
    /// <param name="author">Changes the settings before the game reads them.</param>
    /// <param name="options">The device.</param>
    public static Playtest LaunchLevel(
        Action<SaveData>? save = null, Action? author = null, LaunchOptions? options = null)
    {
        options ??= new LaunchOptions();
        var game = Launch(PastTheTutorials + save, options with { Install = InstallLevelFirst });
        return game.AbandonOnFailure(() => game.WaitFor("Fight!").Seconds(0.3f));

        void InstallLevelFirst()
        {
            GameContent.Install();
            var startUp = Settings.Get<StartUpSettings>("settings/start_up");
            (startUp.Scene, startUp.SceneType, startUp.SplashSeconds) = (GameScene.Name, SceneTypes.LevelScene, 0);
            author?.Invoke();
        }
    }

    /// <summary>Buys an item, and answers with it.</summary>
    public DraggableItem Summon()
    {
        var before = Level.InventoryManager.Items.Count;
        Tap("Summon");
        return Level.InventoryManager.Items.ElementAtOrDefault(before) ?? throw Failure("The summon brought no item.");
    }

    /// <summary>Puts a finger on an item and carries it until its middle is over a point of the world.</summary>
    public Playtest Hold(DraggableItem item, Vector2 worldPoint)
    {
        var field = Level.FieldManager;
        var grip = ToScreen(field.Items.Contains(item)
            ? field.GetCellPositionByCoordinates(field.GetCoveredCells(item).First())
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
        DragItem(item, Level.FieldManager.GetItemPosition(item, cell));

    public Playtest DragToGunCell(DraggableItem gun, int index) =>
        DragItem(gun, Level.FieldManager.GunsFieldExtension.GetCellPositionByIndex(index));

    public Playtest Sell(DraggableItem item) =>
        DragItem(item, Camera.Main!.ScreenToWorldPoint(PointOf("Sell").WithZ()).XY);

    /// <summary>Drags an item to a free place in the line of fire or, failing that, onto its twin.</summary>
    public Playtest Arrange(DraggableItem item)
    {
        var twin = Level.FieldManager.AllItems.FirstOrDefault(other => other.CanMerge(item));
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
            return Level.EnemiesSpawnSystem.WaveIndex > wave || Level.PlayerWall.IsDead;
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
            if (Level.PlayerWall.IsDead || Level.EnemiesSpawnSystem.WaveIndex == Level.LevelSettings.Waves.Count)
                return WaitUntil(() => IsLevelOver);

            PickCard();
        }
    }

    /// <summary>
    /// Wins whatever the balance, for the tests of what comes after: every enemy drops dead on arrival.
    /// </summary>
    public Playtest WinLevel() => PlayLevel(eachFrame: () =>
    {
        foreach (var enemy in Level.UnitsControlSystem.GetUnits(Team.Enemy).ToArray())
            enemy.TakeDamage(float.MaxValue);
    });

    /// <summary>Loses whatever the balance: the wall falls in the next battle.</summary>
    public Playtest LoseLevel() => PlayLevel(eachFrame: () => Level.PlayerWall.TakeDamage(float.MaxValue));

    /// <summary>Every point at which the item can be dropped on nothing but free cells.</summary>
    public List<Vector2> FreePlacesFor(DraggableItem item)
    {
        var field = Level.FieldManager;
        var row = field.GunsFieldExtension;
        var size = field._fieldSettings.FieldSize;
        var places = item is Gun
            ? Enumerable.Range(0, row.Cells.Count).Select(row.GetCellPositionByIndex)
            : Enumerable.Range(0, size.X * size.Y)
                .Select(i => field.GetItemPosition(item, new(i % size.X, i / size.X)));

        var home = item.Position;
        var freePlaces = places.Where(IsFree).ToList();
        item.Position = home;
        return freePlaces;

        bool IsFree(Vector2 candidate)
        {
            item.Position = candidate;
            return field.CanAddItem(item) && field.GetOverlappingItems(item).Count == 0;
        }
    }

    private Vector2? FreePlaceFor(DraggableItem item)
    {
        var field = Level.FieldManager;
        var sweetSpot = field.GetCellPositionByCoordinates(field._fieldSettings.FieldSize.X / 2, 2);
        return FreePlacesFor(item).OrderBy(place => Vector2.Distance(place, sweetSpot))
            .Cast<Vector2?>().FirstOrDefault();
    }
}
