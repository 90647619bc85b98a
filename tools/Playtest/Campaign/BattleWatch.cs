using Game;

namespace Playtesting;

/// <summary>What an onlooker notes about one battle, from just before it begins.</summary>
public sealed class BattleWatch
{
    private float _frontDistanceSum;

    /// <summary>Game time, which is what passes at normal speed.</summary>
    public float Seconds { get; private set; }

    /// <summary>The time in which no enemy was in sight.</summary>
    public float QuietSeconds { get; private set; }

    /// <summary>As a share of the wall's full health.</summary>
    public float LowestWall { get; private set; } = 1;

    public int MostUnits { get; private set; }
    public int MostBalls { get; private set; }

    /// <summary>The summons that stood on the field.</summary>
    public int Summons { get; } =
        GameManager.instance.FieldManager.AllItems.Where(item => item is not Obstacle).Sum(Merges.Worth);

    /// <summary>How far the foremost enemy in sight was from the wall, on average.</summary>
    public float FrontDistance => _frontDistanceSum / (Seconds - QuietSeconds);

    public static float HealthOf(Wall wall) => wall.HealthComponent.Health / wall.HealthComponent.MaxHealth;

    /// <summary>Once a frame.</summary>
    public void Look()
    {
        var level = GameManager.instance;
        var (units, wall) = (level.UnitsControlSystem, level.PlayerWall);
        var enemies = units.GetUnits(Team.Enemy);
        var front = float.MaxValue;
        foreach (var enemy in enemies)
            front = MathF.Min(front, enemy.Position.Y);

        Seconds += Clock.DeltaTime;
        if (front < units._screenTopCoordinate)
            _frontDistanceSum += (front - wall.Position.Y) * Clock.DeltaTime;
        else
            QuietSeconds += Clock.DeltaTime;

        LowestWall = MathF.Min(LowestWall, HealthOf(wall));
        MostUnits = Math.Max(MostUnits, enemies.Length + units.GetUnits(Team.Player).Length);
        MostBalls = Math.Max(MostBalls, level.BallsController.Balls.Length);
    }
}
