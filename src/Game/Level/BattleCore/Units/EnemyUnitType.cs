namespace Game;

/// <summary>The role by which waves ask a biome for an enemy. What the enemy does is up to its template.</summary>
public enum EnemyUnitType
{
    None,
    Melee,
    Range,
    Fast,
    Explosive,
    Elite,
    Boss,
}
