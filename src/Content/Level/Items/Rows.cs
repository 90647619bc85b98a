/*
 * Makes the icon, name and postfix of tooltip rows, and collects them by unit parameter for each
 * kind of fighter. The sets build on each other: each copies a simpler one and adds or replaces
 * entries, so a change to Living or Striker reaches all that start from it.
 */
using Game;
using UnitRows = System.Collections.Generic.Dictionary<Game.UnitParameter, Game.ItemParameterData>;

namespace Content;

/// <summary>The rows of the buildings' tooltips.</summary>
internal static class Rows
{
    public static ItemParameterData Of(string icon, string name, string postfix = "") =>
        new() { Icon = Art.Get($"stats/{icon}"), Name = name, ValuePostfix = postfix };

    public static UnitRows Fighter() => new(Striker()) { [UnitParameter.AttackSpeed] = Rate("Attack rate") };

    public static UnitRows Archer() => new(Fighter()) { [UnitParameter.Ricochet] = Of("ricochet", "Ricochets") };

    /// <summary>
    /// Ends up with health, damage, blast radius and stun chance, the first three by way of Bomber.
    /// </summary>
    public static UnitRows Mage() => new(Bomber()) { [UnitParameter.StunChance] = Of("stun", "Stun chance", "%") };

    public static UnitRows Bomber() =>
        new(Striker()) { [UnitParameter.DamageRadius] = Of("damage_radius", "Blast radius") };

    /// <summary>
    /// Healing is kept under Damage, so the set starts from Living and gives that parameter its own
    /// name and icon.
    /// </summary>
    public static UnitRows Healer() => new(Living())
    {
        [UnitParameter.Damage] = Of("heal", "Healing"),
        [UnitParameter.AttackSpeed] = Rate("Heal rate"),
    };

    public static UnitRows Summoner() => new(Living())
    {
        [UnitParameter.SummonAmount] = Of("summon", "Units called"),
        [UnitParameter.AttackSpeed] = Rate("Call rate"),
    };

    private static UnitRows Living() => new() { [UnitParameter.Health] = Of("health", "Health") };

    private static UnitRows Striker() => new(Living()) { [UnitParameter.Damage] = Of("damage", "Damage") };

    private static ItemParameterData Rate(string name) => Of("attack_speed", name, "/s");
}
