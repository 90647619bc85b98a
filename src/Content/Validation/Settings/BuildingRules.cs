/*
 * Checks the buildings among the items in two passes. The first goes through the card levels of
 * all buildings, because the second compares buildings with each other and relies on grades of the
 * right kind. The second pass covers merges, synergies, spawning and training. CheckIncrement is
 * the shared rule for anything added to a grade, and AbilityRules calls it too.
 */
using Game;
using static Content.Constraints;

namespace Content;

/// <summary>The buildings: their grades, their synergies, and what they spawn.</summary>
internal static class BuildingRules
{
    private const string GradeMember = nameof(BumperMetaLevelData.BumperImplementationGrade);

    public static void Check(ItemsGlobalSettingsSO items)
    {
        var buildings = items.ItemsByType.Values.OfType<BumperSettingsSO>().ToList();
        // Has to finish for all buildings before the loop below: UnitStatistics silently leaves
        // out a grade of the wrong kind, so a mistake in one building would go unnoticed while
        // another is checked.
        buildings.ForEach(CheckCardLevels);
        foreach (var building in buildings)
        {
            // The first merge level is passed over, so increments are checked from the second on.
            foreach (var level in building.MergeLevelsData.Skip(1))
                CheckIncrement(level.BumperImplementationGrade, building, level, GradeMember);
            CheckSynergy(building.Synergy, items);
            if (building.Behaviour is CombatBumperImplementation combat)
                CheckSpawning(building, combat, items);
            if (building.Behaviour is GradeUnitParameterBumperImplementation trainer)
                CheckTraining(building, trainer, buildings);
        }
    }

    /// <summary>Checks what a merge, a synergy or an ability adds to a building's grade.</summary>
    public static void CheckIncrement(
        BumperImplementationGrade? increment, BumperSettingsSO building, object owner, string member)
    {
        RequireOwnKind(increment, building, owner, member);
        // Economic and support grades carry no unit statistics, so for them the kind is the whole
        // check.
        if (increment is not CombatBumperImplementationGrade { UnitParameters.Keys: var raised })
            return;

        // A raised statistic may need others to be present. If A needs B, an increment of A alone
        // requires B at each card level, while an increment of both A and B requires nothing more.
        foreach (var needed in UnitRules.NeededWith(raised).Except(raised))
        {
            Settings.Require(building.UnitStatistics.All(statistics => statistics.ContainsKey(needed)), owner, member,
                $"needs {needed} at every card level of {building.Name}");
        }
    }

    private static void RequireOwnKind(
        BumperImplementationGrade? grade, BumperSettingsSO building, object owner, string member)
    {
        // The behaviour decides the kind of grade. Anything neither combat nor economic, including
        // a template without a behaviour, is held to the support kind.
        var kind = building.Behaviour switch
        {
            CombatBumperImplementation => typeof(CombatBumperImplementationGrade),
            EconomicBumperImplementation => typeof(EconomicBumperImplementationGrade),
            _ => typeof(SupportBumperImplementationGrade),
        };
        // IsInstanceOfType is false for null, so a missing grade fails here as well.
        Settings.Require(kind.IsInstanceOfType(grade), owner, member, $"{building.Name} needs a {kind.Name}");
    }

    private static void CheckCardLevels(BumperSettingsSO building)
    {
        foreach (var level in building.MetaLevelsData)
        {
            var grade = level.BumperImplementationGrade;
            // Comes first because the lines below use the grade without a null test and cast it to
            // the combat kind.
            RequireOwnKind(grade, building, level, GradeMember);
            RequirePositive(grade, grade.HitsToActionAmount);
            if (building.Behaviour is CombatBumperImplementation combat)
            {
                var start = (CombatBumperImplementationGrade)grade;
                RequirePositive(start, start.UnitsLimitAmount);
                UnitRules.Check(combat.UnitTemplate, Team.Player, start.UnitParameters);
                // A card level has to give a value for each statistic that the building's
                // implementation lists.
                RequireKeys(start, start.UnitParameters, combat.UnitParametersData.Keys);
            }
        }
    }

    private static void CheckSynergy(Synergy synergy, ItemsGlobalSettingsSO items)
    {
        // A synergy without an increment adds nothing, so its list of buildings is not looked at
        // either.
        if (synergy.BumperImplementationGrade is not { } increment)
            return;

        foreach (var kind in synergy.BumperTypes)
        {
            var neighbour = items.RequireBuilding(kind, synergy, nameof(synergy.BumperTypes));
            // The increment is added to the neighbour's grade, so its kind must suit the
            // neighbour, not the building that owns the synergy.
            CheckIncrement(increment, neighbour, synergy, GradeMember);
        }
    }

    private static void CheckSpawning(
        BumperSettingsSO building, CombatBumperImplementation combat, ItemsGlobalSettingsSO items)
    {
        // The building's own pools must cover its spawn effect and whatever its unit takes from a
        // pool.
        RequirePools(building, building.Pools, [combat._spawnEffect, .. UnitRules.PooledFor(combat.UnitTemplate)]);
        if (combat.UnitTemplate._attackImplementation is not SummonAttackImplementation summoner)
            return;

        foreach (var kind in summoner._playerUnitsData)
        {
            // Makes the casts below possible: the kind is known to be a combat building before its
            // template is read.
            items.RequireTag(kind, ItemTag.CombatBumper, summoner._playerUnitsData, "");

            // A level makes only the pools of the kinds that the player owns.
            var summoned = (CombatBumperImplementation)((BumperSettingsSO)items.ItemsByType[kind]).Behaviour!;
            if (!items.StartItems.Contains(kind))
                RequirePools(building, building.Pools, UnitRules.PooledFor(summoned.UnitTemplate));
        }
    }

    /// <summary>Such a building can pick the unit of any other.</summary>
    private static void CheckTraining(
        BumperSettingsSO building, GradeUnitParameterBumperImplementation trainer, List<BumperSettingsSO> all)
    {
        RequirePools(building, building.Pools, [trainer._bumperEffect, trainer._unitEffect]);
        // Buildings that send out no units contribute no statistics here, so they need not have
        // the trained one.
        foreach (var statistics in all.SelectMany(other => other.UnitStatistics))
            RequireKeys(statistics, statistics, [trainer._unitParameter], "");
        foreach (var combat in all.Select(other => other.Behaviour).OfType<CombatBumperImplementation>())
        {
            // The part is found by name, so renaming it in one unit's template breaks the training
            // building, though neither refers to the other.
            var unit = combat.UnitTemplate.Transform;
            Settings.Require(unit.Find(trainer._scalePartName, includeInactive: true) is not null, building,
                nameof(building.Template), $"the unit \"{unit.SceneObject}\" has no part \"{trainer._scalePartName}\"");
        }
    }

    extension(BumperSettingsSO building)
    {
        // Null when the template is not a Bumper or has no implementation.
        private BumperImplementation? Behaviour => (building.Template as Bumper)?.Implementation;

        /// <summary>Those of each card level; none when the building sends out no units.</summary>
        private IEnumerable<Dictionary<UnitParameter, float>> UnitStatistics => building.MetaLevelsData
            .Select(level => level.BumperImplementationGrade).OfType<CombatBumperImplementationGrade>()
            .Select(grade => grade.UnitParameters);
    }
}
