using Game.Core;

namespace Game;

/// <summary>One kind of enemy as a biome has it.</summary>
public sealed class EnemyBiomeData
{
    public Unit Template = null!;
    public PoolManager.PoolSettings[] Pools = [];

    /// <summary>The statistics before the difficulty scales them.</summary>
    public Dictionary<UnitParameter, float> Parameters = [];
}
