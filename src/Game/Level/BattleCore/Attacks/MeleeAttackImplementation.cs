namespace Game;

public class MeleeAttackImplementation : AttackImplementation;
