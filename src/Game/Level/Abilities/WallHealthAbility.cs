namespace Game;

/// <summary>Raises the wall's maximum health.</summary>
public sealed class WallHealthAbility : Ability;
