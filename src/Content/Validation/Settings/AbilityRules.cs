/*
 * Checks the ability cards one by one: text, limit, and then the ability itself. The private Check
 * picks a case by the ability's type and makes sure that the items it names exist under the right
 * tag. Upgrades of unit statistics go on to BuildingRules, which treats them like the increment of
 * a merge.
 */
using System.Text;
using Game;
using static Content.Constraints;

namespace Content;

/// <summary>The ability cards, and whether the kinds that they name can take their upgrades.</summary>
internal static class AbilityRules
{
    public static void Check(AbilitiesGlobalSettingsSO abilities, ItemsGlobalSettingsSO items)
    {
        // With nothing to deal, the player could never leave the ability stage.
        RequireAny(abilities, abilities.AbilitiesCards);
        foreach (var card in abilities.AbilitiesCards)
        {
            // The count is the highest placeholder index plus one: plain text gives 0 and "{0}"
            // gives 1, even when repeated, but "{1}" gives 2 and fails.
            Settings.Require(IsFormatOfOneValue(card.Info), card, nameof(card.Info), "may have no braces but {0}");
            if (card.IsLimited)
                RequirePositive(card, card.LimitValue);
            Check(card.Ability, items);
        }
    }

    private static void Check(Ability? ability, ItemsGlobalSettingsSO items)
    {
        switch (ability)
        {
            case UnitParameterAbility one:
                // Must come before the upgrade check, which looks the type up and casts its
                // settings to those of a building.
                items.RequireTag(one.BumperType, ItemTag.CombatBumper, one, nameof(one.BumperType));
                CheckUnitUpgrade(one.BumperType, one.UnitParameter);
                break;
            case AllUnitsParameterAbility all:
                // Guards the lookup in the next line, which would otherwise throw a bare
                // KeyNotFoundException if the tag were absent.
                RequireKeys(items, items.ItemsTagData, [ItemTag.CombatBumper]);
                foreach (var kind in items.ItemsTagData[ItemTag.CombatBumper].ItemTypes)
                    CheckUnitUpgrade(kind, all.UnitParameter);
                break;
            case SupportBumperValueAbility one:
                items.RequireTag(one.BumperType, ItemTag.SupportBumper, one, nameof(one.BumperType));
                break;
            case AllEconomicBumpersValueAbility:
                RequireKeys(items, items.ItemsTagData, [ItemTag.EconomicBumper]);
                break;
            case GunParameterAbility one:
                items.RequireTag(one.GunType, ItemTag.Gun, one, nameof(one.GunType));
                break;
            case AllGunsParameterAbility:
                RequireKeys(items, items.ItemsTagData, [ItemTag.Gun]);
                break;
        }

        // Wraps the single statistic in a grade, as if a merge had added it, so that abilities and
        // merges obey the same rule. The ability is passed as the owner, so a breach is reported
        // against it and not against the building.
        void CheckUnitUpgrade(ItemType kind, UnitParameter statistic) => BuildingRules.CheckIncrement(
            new CombatBumperImplementationGrade { UnitParameters = { [statistic] = ability.Value } },
            (BumperSettingsSO)items.ItemsByType[kind], ability, nameof(UnitParameterAbility.UnitParameter));
    }

    private static bool IsFormatOfOneValue(string text)
    {
        try
        {
            // Parse throws on malformed text such as a lone brace. The catch turns that into
            // false, so the caller can report the card at fault.
            return CompositeFormat.Parse(text).MinimumArgumentCount <= 1;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
