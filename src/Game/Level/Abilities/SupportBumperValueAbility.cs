namespace Game;

/// <summary>Makes one kind of support building give more.</summary>
public sealed class SupportBumperValueAbility : Ability
{
    public ItemType BumperType;
}
