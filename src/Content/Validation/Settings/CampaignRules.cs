/*
 * Checks the biomes first and then the levels in playing order, since what a level may ask for
 * depends on the items unlocked before it. Enemies are looked up in two ways: those of a wave must
 * exist in all biomes, those summoned by an enemy only in that enemy's biome. The presets check is
 * also open to other rules, which pass in their own list of owned items.
 */
using Game;
using static Content.Constraints;

namespace Content;

/// <summary>The levels with their waves, and the biomes.</summary>
internal static class CampaignRules
{
    public static void Check(LevelsGlobalSettingsSO campaign, FieldSettingsSO field, ItemsGlobalSettingsSO items)
    {
        RequireAny(campaign, campaign.Levels);
        RequireAny(campaign, campaign.Biomes);
        // At least one level must remain to be repeated: with 10 levels, 0 to 9 may be skipped. An
        // empty list was refused above, so the upper limit is never negative.
        RequireWithin(campaign, campaign.SkipFirstLevelsCycle, 0, campaign.Levels.Count - 1);
        foreach (var biome in campaign.Biomes)
            Check(biome, campaign);

        // The index equals the number of wins needed to get here. At index 3 the player is taken
        // to own the start items and the first 2 unlocks. At index 0, Take(-1) gives nothing,
        // which leaves the start items.
        foreach (var (wins, level) in campaign.Levels.Index())
        {
            RequirePositive(level, level.WallHealth);
            FieldRules.Check(level, field, items);

            // The guided first battle has rewards of its own, and so its win need not unlock anything.
            CheckPresets(level.PresetItems, [.. items.StartItems, .. items.UnlockItemsQueue.Take(wins - 1)], items);

            // After the campaign the levels and the biomes go round at their own paces, so any two can meet.
            RequireAny(level, level.Waves);
            foreach (var wave in level.Waves)
                Check(wave, campaign.Biomes);
        }
    }

    public static void CheckPresets(List<ItemTag> presets, List<ItemType> owned, ItemsGlobalSettingsSO items)
    {
        // Empty slots are skipped after numbering, so the reported index is still the position in
        // the authored list.
        foreach (var (index, tag) in presets.Index().Where(preset => preset.Item != ItemTag.None))
        {
            // The tag must have a place in the deck, and at least one owned item must carry it.
            // One such item is enough for several presets.
            Settings.Require(items.DeckSize.ContainsKey(tag) && owned.Any(kind => items.GetItemTagByType(kind) == tag),
                presets, $"[{index}]", $"the deck holds no {tag} when this level is first played");
        }
    }

    private static void Check(Biome biome, LevelsGlobalSettingsSO campaign)
    {
        RequireKeys(biome, biome._waterCellTemplates, CellNeighborsKey.All);
        foreach (var enemy in biome.EnemiesBiomeData.Values)
        {
            UnitRules.Check(enemy.Template, Team.Enemy, enemy.Parameters);
            // Enemies must have a value for each parameter that the campaign's difficulty data
            // names.
            RequireKeys(enemy.Parameters, enemy.Parameters, campaign.DefficultyLevelEnemiesParameters.Keys, "");
            RequirePools(biome, enemy.Pools, UnitRules.PooledFor(enemy.Template));
            // The summoner appears in this biome, so its summons are looked up here alone.
            if (enemy.Template._attackImplementation is SummonAttackImplementation { _enemyUnitsData: var summoned })
                RequireEnemies(summoned, summoned, [biome]);
        }
    }

    private static void Check(WaveData wave, List<Biome> biomes)
    {
        RequirePositive(wave, wave.WaveDuration);
        foreach (var stretch in wave.ConsistentEnemiesSpawnData)
        {
            // Progress is a share of the wave, from 0 at its start to 1 at its end.
            RequireWithin(stretch, stretch.WaveProgress, 0, 1);
            RequireEnemies(stretch.EnemiesDelays, stretch.EnemiesDelays.Keys, biomes);
        }

        foreach (var swarm in wave.SwarmEnemiesSpawnData)
        {
            RequireWithin(swarm, swarm.WaveProgress, 0, 1);
            RequireEnemies(swarm.Enemies, swarm.Enemies.Keys, biomes);
        }
    }

    private static void RequireEnemies(object owner, IEnumerable<EnemyUnitType> kinds, List<Biome> biomes)
    {
        foreach (var kind in kinds)
        {
            // Finds the first biome without this enemy, and null means that all have it. The
            // message names that biome, as the wave itself belongs to none.
            var lacking = biomes.Find(biome => !biome.EnemiesBiomeData.ContainsKey(kind));
            Settings.Require(lacking is null, owner, "", $"the biome \"{lacking?.SceneObject}\" has no {kind} enemy");
        }
    }
}
