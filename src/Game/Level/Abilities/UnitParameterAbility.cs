namespace Game;

/// <summary>Strengthens the units of one kind of combat building.</summary>
public sealed class UnitParameterAbility : Ability
{
    public ItemType BumperType;
    public UnitParameter UnitParameter;
}
