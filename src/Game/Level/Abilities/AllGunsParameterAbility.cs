namespace Game;

/// <summary>Strengthens every gun.</summary>
public class AllGunsParameterAbility : Ability
{
    public GunParameter GunParameter;
}
