namespace Game;

/// <summary>Makes room for one more gun.</summary>
public sealed class GunCellAbility : Ability;
