using Content;
using Game;
using Game.Core;

namespace Playtesting;

/// <summary>
/// A battle at the highest speed that never ends. Its units fight and fall, its balls bounce among real buildings and
/// wear out, and <see cref="Reinforce()"/> replaces them. The numbers are its own, so that tuning the game moves no
/// measurement.
/// </summary>
public sealed class HeavyBattle
{
    public const int UsualUnits = 200;
    public const int Balls = 150;
    public const float FrameTime = 1f / 120;

    /// <summary>Until the armies have met, the pools have grown and the runtime has optimised what is hot.</summary>
    public const int WarmUpFrames = 1200;

    private static readonly Dictionary<UnitParameter, float> Melee = Fighter(range: 0.65f);
    private static readonly Dictionary<UnitParameter, float> Ranged = Fighter(range: 2.4f);

    private static readonly (string Rig, Dictionary<UnitParameter, float> Statistics)[] Defenders =
        [("soldier", Melee), ("soldier", Melee), ("archer", Ranged), ("soldier", Melee), ("mage", Ranged)];

    private static readonly (string Rig, Dictionary<UnitParameter, float> Statistics)[] Attackers =
        [("forest_melee", Melee), ("forest_fast", Melee), ("forest_range", Ranged)];

    private static readonly ItemType[] Buildings =
    [
        ItemType.Barracks, ItemType.Mine, ItemType.ShootingGallery, ItemType.WheatField, ItemType.BlacksmithShop,
        ItemType.Well, ItemType.AppleTree,
    ];

    private readonly GameManager _level;
    private readonly int _units;

    /// <summary>Takes over a level that is in a preparation, and starts its battle.</summary>
    public HeavyBattle(Playtest game, int units = UsualUnits)
    {
        (_level, _units) = (game.Level, units);
        _level.LevelSettings.Waves = [new WaveData { WaveDuration = float.MaxValue }];
        foreach (var pool in Defenders.Concat(Attackers).SelectMany(kind => UnitTemplates.PoolsOf(kind.Rig)))
            PoolManager.instance.CreateScenePool(pool, _level.Transform);
        foreach (var kind in Buildings)
            Build(kind);

        Unit.OnDie.AddListener(_ => Fallen++, _level);
        Ball.OnRemove.AddListener(_ => BallsUsedUp++, _level);
        game.StartFight().Seconds(0.5f);
    }

    public int Fallen { get; private set; }
    public int BallsUsedUp { get; private set; }

    /// <summary>Call this before every frame.</summary>
    public void Reinforce()
    {
        _level.PlayerWall.HealthComponent.RestoreFullHealth();
        Reinforce(Team.Player, Defenders, fromY: 7.5f, toY: 11);
        Reinforce(Team.Enemy, Attackers, fromY: 12, toY: 15.5f);

        var row = _level.FieldManager.GunsFieldExtension;
        for (var missing = Balls - _level.BallsController.Balls.Length; missing > 0; missing--)
        {
            var muzzle = row.GetCellPositionByIndex(Rng.Range(0, row.Cells.Count)) + new Vector2(0, 0.6f);
            var aim = Vector2.UnitY.Rotated(Rng.Range(-60f, 60f));
            _level.BallsController.SpawnBall(
                Templates.Get<Ball>("balls/cannon"), muzzle, aim, scale: 1, speed: 9, hitsAmount: 6, damage: 1);
        }
    }

    private static Dictionary<UnitParameter, float> Fighter(float range) => new()
    {
        [UnitParameter.Health] = 40,
        [UnitParameter.MoveSpeed] = 1.1f,
        [UnitParameter.Damage] = 4,
        [UnitParameter.AttackSpeed] = 1,
        [UnitParameter.AttackRange] = range,
    };

    private void Reinforce(
        Team team, (string Rig, Dictionary<UnitParameter, float> Statistics)[] kinds, float fromY, float toY)
    {
        var units = _level.UnitsControlSystem;
        while (units.GetUnits(team).Length < _units / 2)
        {
            var (rig, statistics) = kinds[Rng.Range(0, kinds.Length)];
            var point = new Vector2(Rng.Range(-3f, 3f), Rng.Range(fromY, toY));
            units.SpawnUnit(point, team, Templates.Get<Unit>($"units/{rig}"), statistics);
        }
    }

    /// <summary>On every other cell, so that the balls find their way between the buildings.</summary>
    private void Build(ItemType kind)
    {
        var field = _level.FieldManager;
        var size = field._fieldSettings.FieldSize;
        var building = _level.ItemsFactory.GetItemByType(kind)!;
        for (var y = 1; y < size.Y; y += 2)
        {
            for (var x = 0; x < size.X; x += 2)
            {
                building.Position = field.GetItemPosition(building, new Vector2Int(x, y));
                if (!field.CanAddItem(building) || field.GetOverlappingItems(building).Count > 0)
                    continue;

                field.AddItem(building);
                return;
            }
        }

        building.SceneObject.SetActive(false);
    }
}
