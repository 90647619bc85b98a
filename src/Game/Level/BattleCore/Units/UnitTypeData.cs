using Game.Core;

namespace Game;

/// <summary>A unit's template together with the pools that it needs.</summary>
public sealed class UnitTypeData
{
    public Unit Template = null!;
    public PoolManager.PoolSettings[] Pools = [];
}
