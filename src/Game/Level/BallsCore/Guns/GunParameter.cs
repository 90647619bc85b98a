namespace Game;

public enum GunParameter
{
    None,

    /// <summary>Attacks a second.</summary>
    AttackSpeed,

    /// <summary>How far the barrels sweep to either side, in degrees.</summary>
    RotateAnlge,

    /// <summary>Sweeps from one side to the other a second.</summary>
    RotateSpeed,

    BallSpeed,
    BallScale,

    /// <summary>How many things a ball hits before it vanishes.</summary>
    BallHitsAmount,

    BallDamage,
}
