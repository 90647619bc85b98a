/*
 * UnitAnimations and UnitTemplates switch on this to choose clips, behaviour and effect.
 */
namespace Content;

internal enum AttackStyle
{
    /// <summary>
    /// The zero value, hence the style of a UnitDesign that sets none.
    /// </summary>
    Melee,
    Ranged,
    Explosive,
    Heal,
    Summon,
}
