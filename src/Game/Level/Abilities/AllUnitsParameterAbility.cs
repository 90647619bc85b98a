namespace Game;

/// <summary>Strengthens the units of every combat building.</summary>
public sealed class AllUnitsParameterAbility : Ability
{
    public UnitParameter UnitParameter;
}
