namespace Game;

public abstract class EnemiesSpawnData
{
    /// <summary>Where in the wave, from 0 to 1, a steady segment ends or a swarm starts.</summary>
    public float WaveProgress;
}
