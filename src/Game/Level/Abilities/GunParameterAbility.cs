namespace Game;

/// <summary>Strengthens one kind of gun.</summary>
public sealed class GunParameterAbility : Ability
{
    public ItemType GunType;
    public GunParameter GunParameter;
}
