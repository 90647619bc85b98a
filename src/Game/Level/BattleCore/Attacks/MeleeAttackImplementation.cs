namespace Game;

/// <summary>Strikes the closest enemy in reach.</summary>
public sealed class MeleeAttackImplementation : AttackImplementation;
