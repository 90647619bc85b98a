namespace Game;

/// <summary>A set number of enemies that come in quick succession.</summary>
public sealed class SwarmEnemiesSpawnData : EnemiesSpawnData
{
    public float SpawnDelay;
    public Dictionary<EnemyUnitType, int> Enemies = [];
}
