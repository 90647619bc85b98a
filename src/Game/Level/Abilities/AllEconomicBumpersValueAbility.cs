namespace Game;

/// <summary>Makes every economic building pay more.</summary>
public class AllEconomicBumpersValueAbility : Ability;
