using Game;
using static Content.Constraints;
using static Game.UnitParameter;

namespace Content;

/// <summary>The units of both teams, and the statistics that their buildings and biomes give them.</summary>
internal static class UnitRules
{
    public static void Check(UnitDesign design)
    {
        Settings.Require(design.Attack != AttackStyle.Ranged || design.Projectile is not null, design,
            nameof(design.Projectile), "a ranged unit needs one");
        if (design is { Attack: AttackStyle.Summon, Team: Team.Player })
            RequireAny(design, design.SummonedBuildings);
        if (design is { Attack: AttackStyle.Summon, Team: Team.Enemy })
            RequireAny(design, design.SummonedEnemies);
    }

    public static void Check(Unit unit, Team team, Dictionary<UnitParameter, float> statistics)
    {
        UnitParameter[] needed =
        [
            Health, MoveSpeed, Damage, AttackSpeed, AttackRange,
            .. NeededBy(unit._attackImplementation), .. NeededWith(statistics.Keys),
        ];
        foreach (var statistic in needed)
            Settings.Require(statistics.ContainsKey(statistic), statistics, "", $"{statistic} is missing");

        // A unit that cannot strike a foe whom it touches would shove it off the battlefield, where no battle ends.
        var widestFoe = UnitDesign.All.Values.Where(design => design.Team != team).Max(design => design.Radius);
        Settings.Require(statistics[AttackRange] > unit.Require<CircleCollider2D>().Radius + widestFoe,
            statistics, nameof(AttackRange), "must reach the widest foe");
    }

    /// <summary>A chance is read together with the statistic that says how strong its effect is.</summary>
    public static IEnumerable<UnitParameter> NeededWith(IEnumerable<UnitParameter> statistics) => statistics
        .Select(statistic => statistic switch
        {
            CriticalChance => CriticalCoef,
            KickChance => KickForce,
            StunChance => StunDuration,
            _ => None,
        })
        .Where(strength => strength != None);

    /// <summary>The templates that come out of a pool when a unit appears and fights.</summary>
    public static SceneObject?[] PooledFor(Unit unit) => unit._attackImplementation switch
    {
        RangeAttackImplementation { _projectileTemplate: var shot } =>
            [unit.SceneObject, shot.SceneObject, shot.HitEffect],
        ExplosiveAttackImplementation explosive => [unit.SceneObject, explosive._explodeEffect],
        HealAttackImplementation healer => [unit.SceneObject, healer._healEffect],
        SummonAttackImplementation summoner => [unit.SceneObject, summoner._summonEffect],
        _ => [unit.SceneObject],
    };

    private static UnitParameter[] NeededBy(AttackImplementation attack) => attack switch
    {
        ExplosiveAttackImplementation => [DamageRadius],
        SummonAttackImplementation => [SummonAmount],
        _ => [],
    };
}
