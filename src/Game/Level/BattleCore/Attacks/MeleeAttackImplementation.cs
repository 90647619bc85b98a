namespace Game;

/// <summary>Strikes the closest enemy in reach.</summary>
public class MeleeAttackImplementation : AttackImplementation;
