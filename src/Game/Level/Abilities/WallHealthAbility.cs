namespace Game;

/// <summary>Raises the wall's maximum health.</summary>
public class WallHealthAbility : Ability;
