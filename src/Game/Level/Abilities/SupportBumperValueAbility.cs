namespace Game;

/// <summary>Makes one kind of support building give more.</summary>
public class SupportBumperValueAbility : Ability
{
    public ItemType BumperType;
}
