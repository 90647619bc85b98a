namespace Game;

/// <summary>Strengthens every gun.</summary>
public sealed class AllGunsParameterAbility : Ability
{
    public GunParameter GunParameter;
}
