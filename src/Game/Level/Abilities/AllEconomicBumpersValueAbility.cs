namespace Game;

/// <summary>Makes every economic building pay more.</summary>
public sealed class AllEconomicBumpersValueAbility : Ability;
