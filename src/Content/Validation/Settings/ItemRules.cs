/*
 * Tests the item settings and reports through Settings.Require. Check walks the tag table first,
 * testing each kind's own settings on the way and gathering the kinds it meets. The start items
 * and the unlock queue come last, because they are tested against that set. RequireTag and
 * RequireBuilding serve other settings that name a kind.
 */
using Game;
using Game.Core;
using static Content.Constraints;

namespace Content;

/// <summary>The list of item kinds, what all kinds have in common, and the guns.</summary>
internal static class ItemRules
{
    public static void Check(ItemsGlobalSettingsSO items)
    {
        var tagged = new HashSet<ItemType>();
        foreach (var (tag, family) in items.ItemsTagData)
        {
            RequireKeys(items, items.ItemsByType, family.ItemTypes);
            foreach (var kind in family.ItemTypes)
            {
                Settings.Require(tagged.Add(kind), family, nameof(family.ItemTypes), $"{kind} has a tag already");
                // TagOf works the tag out from the classes in use, so a GunSettingsSO whose
                // template is a Gun fails here when listed under CombatBumper.
                Settings.Require(TagOf(items.ItemsByType[kind]) == tag, family, nameof(family.ItemTypes),
                    $"the settings and the template of {kind} do not make a {tag}");
                Check(items.ItemsByType[kind]);
            }
        }

        RequireKeys(items, items.ItemsTagData, items.DeckSize.Keys);
        foreach (var (tag, size) in items.DeckSize)
            Settings.Require(size > 0, items.DeckSize, $"{tag}", "must be above 0");

        RequireAny(items, items.StartItems);
        foreach (var kinds in new[] { items.StartItems, items.UnlockItemsQueue })
        {
            foreach (var (index, kind) in kinds.Index())
            {
                Settings.Require(tagged.Contains(kind), kinds, $"[{index}]", $"{kind} has no tag");
                // IndexOf gives the first position, so a kind at 1 and again at 3 fails at 3. Each
                // list is searched alone: a kind may stand in both.
                Settings.Require(kinds.IndexOf(kind) == index, kinds, $"[{index}]", $"{kind} is listed twice");
            }
        }
    }

    /// <summary>Requires that a kind which other settings name is one of a tag.</summary>
    public static void RequireTag(
        this ItemsGlobalSettingsSO items, ItemType kind, ItemTag tag, object owner, string member) =>
        Settings.Require(items.GetItemTagByType(kind) == tag, owner, member, $"{kind} is no {tag}");

    /// <summary>The settings of a building that other settings name.</summary>
    public static BumperSettingsSO RequireBuilding(
        this ItemsGlobalSettingsSO items, ItemType kind, object owner, string member)
    {
        // The cast gives null for a missing kind and for a gun alike, so one test covers both.
        var building = items.ItemsByType.GetValueOrDefault(kind) as BumperSettingsSO;
        Settings.Require(building is { Template: Bumper }, owner, member, $"{kind} is no building");
        return building;
    }

    /// <summary>
    /// Settings and template must agree: a GunSettingsSO with a Bumper for its template matches no
    /// other arm and gives None.
    /// </summary>
    private static ItemTag TagOf(ItemSettingsSO item) => (item, (item.Template as Bumper)?.Implementation) switch
    {
        (BumperSettingsSO, CombatBumperImplementation) => ItemTag.CombatBumper,
        (BumperSettingsSO, EconomicBumperImplementation) => ItemTag.EconomicBumper,
        (BumperSettingsSO, SupportBumperImplementation) => ItemTag.SupportBumper,
        (GunSettingsSO { Template: Gun }, _) => ItemTag.Gun,
        _ => ItemTag.None,
    };

    private static void Check(ItemSettingsSO item)
    {
        RequireAny(item, item.ItemMergeLevelsData, nameof(GunSettingsSO.MergeLevelsData));
        RequireAny(item, item.ItemMetaLevelsData, nameof(GunSettingsSO.MetaLevelsData));
        // The last level is exempt: of three, the first two need cards, and a single level needs
        // none.
        foreach (var level in item.ItemMetaLevelsData.SkipLast(1))
            RequirePositive(level, level.CardsAmount);

        RequirePools(item, item.Pools, [item.Template.SceneObject]);
        foreach (var (index, pool) in item.Pools.Index())
            Settings.Require(pool.CanHandOut, item.Pools, $"[{index}]", "the pool is empty and never grows");

        // The variable's type picks the gun overload; passing item would call this method again
        // without end.
        if (item is GunSettingsSO gun)
            Check(gun);
    }

    private static void Check(GunSettingsSO gun)
    {
        Settings.Require(gun.CellRows.IsShape, gun, nameof(gun.CellRows), "must be rows of one length");
        RequirePools(gun, gun.Pools, [gun.BallTemplate.SceneObject]);
        // A value added to GunParameter becomes required at each meta level of a gun.
        foreach (var level in gun.MetaLevelsData)
            RequireKeys(level, level.Parameters, Enum.GetValues<GunParameter>().Except([GunParameter.None]));
    }

    extension(ItemCellsRow[] rows)
    {
        // Rows of 3 and 3 cells pass, 3 and 2 fail, and so does an empty array.
        public bool IsShape => rows.Length > 0 && rows.All(row => row.HasCells.Length == rows[0].HasCells.Length);
    }

    extension(PoolManager.PoolSettings pool)
    {
        public bool CanHandOut => pool.AutoFillPool || pool.PoolSize > 0;
    }
}
