namespace Game;

/// <summary>The family of an item kind.</summary>
public enum ItemTag
{
    None,
    CombatBumper,
    EconomicBumper,
    SupportBumper,
    Gun,
}
