/*
 * Names five kinds of attack, numbered 0 to 4 by their order.
 */
namespace Content;

public enum AttackStyle
{
    Melee,
    Ranged,
    Explosive,
    Heal,
    Summon,
}
