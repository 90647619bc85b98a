namespace Game;

public sealed class WaveData
{
    /// <summary>The seconds in which the wave's progress runs from 0 to 1.</summary>
    public float WaveDuration;

    public List<ConsistentEnemiesSpawnData> ConsistentEnemiesSpawnData = [];
    public List<SwarmEnemiesSpawnData> SwarmEnemiesSpawnData = [];
}
