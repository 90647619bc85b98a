namespace Game;

/// <summary>
/// Notices a battle that would go on for ever, as when healers keep the enemies busy or a well outlasts them, while
/// nobody is there to hurt them.
/// </summary>
public sealed class Standoff(UnitsControlSystem units, Wall wall)
{
    /// <summary>The game time for which neither side may sink to a new low.</summary>
    public const float Seconds = 90;

    /// <summary>
    /// The game time over which the wall then gives way, so that the player sees why the level is lost.
    /// </summary>
    public const float CrumbleSeconds = 2;

    private float _lowestEnemiesHealth = float.MaxValue;
    private float _lowestWallHealth = float.MaxValue;
    private float _lastGainTime;

    /// <summary>To be asked in every frame, once no more enemies are due.</summary>
    public bool HasSetIn()
    {
        var enemiesHealth = 0f;
        foreach (var enemy in units.GetUnits(Team.Enemy))
            enemiesHealth += enemy.HealthComponent.Health;

        if (enemiesHealth < _lowestEnemiesHealth || wall.HealthComponent.Health < _lowestWallHealth)
            _lastGainTime = Clock.Time;
        _lowestEnemiesHealth = MathF.Min(_lowestEnemiesHealth, enemiesHealth);
        _lowestWallHealth = MathF.Min(_lowestWallHealth, wall.HealthComponent.Health);
        return Clock.Time - _lastGainTime > Seconds;
    }
}
