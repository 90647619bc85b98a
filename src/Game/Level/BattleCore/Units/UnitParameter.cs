namespace Game;

/// <summary>A unit's statistics. Splash, ricochet and the three chances take effect by being present.</summary>
public enum UnitParameter
{
    None,
    Health,
    MoveSpeed,

    /// <summary>Of one hit; for a healer, the size of one heal.</summary>
    Damage,

    /// <summary>Attacks a second.</summary>
    AttackSpeed,

    /// <summary>The reach of an attack; for a summoner, how far away its units appear.</summary>
    AttackRange,

    /// <summary>Of a splash or an explosion.</summary>
    DamageRadius,

    /// <summary>How often a projectile jumps on.</summary>
    Ricochet,

    StunChance,
    StunDuration,
    KickChance,
    KickForce,
    CriticalChance,
    CriticalCoef,
    SummonAmount,
}
