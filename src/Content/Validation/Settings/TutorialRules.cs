/*
 * Tests tutorials and the first battle's plan in three independent passes. Check on the tutorials
 * needs no scene, while CheckTargets needs the targets of a built one. The last Check compares the
 * plan with the level, field and items passed along with it.
 */
using Game;
using Game.Tutorials;
using static Content.Constraints;

namespace Content;

/// <summary>The tutorials, and the plan of the guided first battle.</summary>
internal static class TutorialRules
{
    public static void Check(IEnumerable<Tutorial> tutorials)
    {
        var ids = new HashSet<string>();
        foreach (var tutorial in tutorials)
        {
            Settings.Require(ids.Add(tutorial.Id), tutorial, nameof(tutorial._id), "another tutorial has it too");
            RequireAny(tutorial, tutorial._steps);
        }
    }

    /// <summary>A scene's targets are known only once it is built, so it asks for this check itself.</summary>
    public static void CheckTargets(Tutorial tutorial, Dictionary<string, SceneObject> targets)
    {
        var tools = tutorial._steps.SelectMany(step => step._toolsInvokeData).ToList();
        var madeOnTheWay = tools.OfType<TempUIObjectInvokeData>().Select(tool => tool.SetSceneReferenceId).ToList();
        foreach (var tool in tools)
        {
            // A tool without a target id has nothing to look up, and an object that the tutorial
            // makes itself need not be among the scene's targets.
            if (tool.TargetId is not { } id || (id != "" && madeOnTheWay.Contains(id)))
                continue;

            var target = targets.GetValueOrDefault(id);
            Settings.Require(target is not null, tool, "", $"the scene has no target \"{id}\"");
            // Only an invisible linked button needs a Button. For that one target is dereferenced,
            // so the null test must come first.
            Settings.Require(tool is not InvisibleLinkedButtonInvokeData || target.Get<Button>() is not null,
                tool, "", $"\"{id}\" is no button");
        }
    }

    public static void Check(
        FirstBattleSettings plan, LevelSettingsSO level, FieldSettingsSO field, ItemsGlobalSettingsSO items)
    {
        CampaignRules.CheckPresets(plan.PresetItems, items.StartItems, items);
        // Order counts and more may follow, but fewer than four entries fail.
        Settings.Require(plan.PresetItems is [ItemTag.Gun, ItemTag.Gun, not ItemTag.Gun, not ItemTag.Gun, ..],
            plan, nameof(plan.PresetItems), "must begin with two guns and two buildings");
        Settings.Require(items.StartItems.Count(kind => items.GetItemTagByType(kind) == ItemTag.Gun) == 1,
            items, nameof(items.StartItems), "must hold one gun only, or those of the first battle might not merge");
        // Cells count from 0: with 5 of them, 4 is the highest allowed.
        RequireWithin(plan, plan.GunCell, 0, field.GunCellsAmount - 1);

        // One FloorPlan serves all three calls, so the barracks and the tree are taken on a floor
        // that already has the water.
        var floor = new FloorPlan(field);
        floor.Take(level.WaterData, level, nameof(level.WaterData));
        floor.Take([plan.BarracksCell], plan, nameof(plan.BarracksCell));
        floor.Take([plan.TreeCell], plan, nameof(plan.TreeCell));

        foreach (var kind in plan.CardRewards.Keys)
            Settings.Require(items.GetItemTagByType(kind) != ItemTag.None, plan.CardRewards, "", $"{kind} has no tag");
    }
}
