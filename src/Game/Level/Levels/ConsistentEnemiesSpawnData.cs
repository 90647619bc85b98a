namespace Game;

/// <summary>A stretch of a wave in which enemies come at a steady pace.</summary>
public sealed class ConsistentEnemiesSpawnData : EnemiesSpawnData
{
    /// <summary>The seconds between two enemies of each kind.</summary>
    public Dictionary<EnemyUnitType, float> EnemiesDelays = [];
}
