/*
 * Maps the name of an item to a function that builds it, and so decides which behaviour,
 * footprint, unit and tooltip rows belong together. Buildings and Guns do the assembling. The same
 * name goes on to them as the kind, from which they derive the path of the picture.
 */
using Game;

namespace Content;

/// <summary>The templates "items/…". Their numbers are in <c>content/settings/items</c>.</summary>
internal static class ItemTemplates
{
    /// <summary>
    /// Only picks the recipe; the item, with its rows and its gun pattern, is made anew each time
    /// the result is called. An unknown name gives null. Names are matched exactly, so a new item
    /// needs a line here as well as its art. "cannon" and "mortar" share a recipe and differ by
    /// kind alone, while "shotgun" gets three barrels, 18 degrees apart.
    /// </summary>
    public static Func<SceneObject>? Recipe(string kind) => kind switch
    {
        "barracks" => () => Buildings.Combat(kind, Footprint.Box(1, 1), "soldier", Rows.Fighter()),
        "shooting_gallery" => () => Buildings.Combat(kind, Footprint.Box(2, 1), "archer", Rows.Archer()),
        "magicians_tower" => () => Buildings.Combat(kind, Footprint.Box(1, 2), "mage", Rows.Mage()),
        "arsenal" => () => Buildings.Combat(kind, Footprint.Round, "bomber", Rows.Bomber()),
        "altar" => () => Buildings.Combat(kind, Footprint.Diamond, "healer", Rows.Healer()),
        "guild" => () => Buildings.Combat(kind, Footprint.Box(2, 2), "summoner", Rows.Summoner()),
        "apple_tree" => () => Buildings.Economic(kind, Footprint.Round),
        "wheat_field" => () => Buildings.Economic(kind, Footprint.Box(2, 1)),
        "mine" => () => Buildings.Economic(kind, Footprint.Mound),
        "well" => () => Buildings.WallMender(kind, Footprint.Round),
        "blacksmith_shop" => () => Buildings.Trainer(
            kind, Footprint.Box(2, 1), UnitParameter.Damage, RigParts.Weapon,
            Rows.Of("damage", "Unit damage", "%")),
        "training_ground" => () => Buildings.Trainer(
            kind, Footprint.Corner, UnitParameter.Health, RigParts.Offhand,
            Rows.Of("health", "Unit health", "%")),
        "bell_tower" => () => Buildings.Trainer(
            kind, Footprint.Box(1, 2), UnitParameter.AttackSpeed, RigParts.Head,
            Rows.Of("attack_speed", "Attack rate", "%")),
        "cannon" or "mortar" => () => Guns.Build(kind, new DefaultGunImplementation(), aimedHits: 2, barrelAngles: [0]),
        "shotgun" => () => Guns.Build(
            kind,
            new ShotgunGunImplementation { _shootTimesAmount = 2, _shootDelay = 0.12f },
            aimedHits: 1,
            barrelAngles: [-18, 0, 18]),
        _ => null,
    };
}
