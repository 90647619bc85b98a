namespace Game;

/// <summary>Makes room for one more gun.</summary>
public class GunCellAbility : Ability;
