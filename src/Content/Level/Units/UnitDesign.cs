using Game;

namespace Content;

/// <summary>What makes one rig a fighter, apart from the statistics that its building or biome gives it.</summary>
internal sealed class UnitDesign
{
    public Team Team;
    public AttackStyle Attack;

    /// <summary>The room it takes on the ground, in world units.</summary>
    public float Radius = 0.22f;

    public float Mass = 1;
    public Projectile? Projectile;
    public List<ItemType> SummonedBuildings = [];
    public List<EnemyUnitType> SummonedEnemies = [];

    /// <summary>Every design by the name of its rig.</summary>
    public static Dictionary<string, UnitDesign> All => Settings.Get<Roster>("settings/units").Units;

    private sealed class Roster
    {
        public Dictionary<string, UnitDesign> Units = [];
    }
}
