/*
 * Runs the campaign's rules without a player. One test launches a bench level with a hand-made
 * first wave, kills each enemy the moment it appears, and compares the arrival log, the kill count
 * and the scaled boss health. The other builds bare campaign settings and asks which level each
 * index maps to, with no game running.
 */
using Content;
using Game;
using static Game.UnitParameter;

namespace Tests;

public class CampaignTests
{
    [Fact]
    public void A_wave_keeps_its_schedule_scales_with_the_difficulty_and_waits_for_its_last_swarm()
    {
        using var game = LevelBench.Launch(
            level =>
            {
                // Only health scales here, by 0.1 per difficulty step, so difficulty 3 must give a
                // factor of 1 + 3 × 0.1 = 1.3.
                Settings.Campaign.DefficultyLevelEnemiesParameters = new() { [Health] = 0.1f };
                level.Waves[0] = new WaveData
                {
                    WaveDuration = 10,
                    ConsistentEnemiesSpawnData =
                    [
                        new() { WaveProgress = 0.5f, EnemiesDelays = { [EnemyUnitType.Melee] = 2 } },
                        new() { WaveProgress = 1, EnemiesDelays = { [EnemyUnitType.Fast] = 3 } },
                    ],
                    SwarmEnemiesSpawnData =
                        [new() { WaveProgress = 0.9f, SpawnDelay = 3, Enemies = { [EnemyUnitType.Elite] = 2 } }],
                };
            },
            save => (save.LevelIndex, save.DifficultyIndex) = (3, 3));
        var (start, arrivals) = (Clock.Time, new List<string>());

        game.Fight(eachFrame: () =>
        {
            // Killing an enemy on the frame it is seen keeps it from being logged twice.
            foreach (var enemy in game.UnitsOf(Team.Enemy))
            {
                arrivals.Add($"{enemy.SceneObject.Name} {(int)(Clock.Time - start)}");
                enemy.TakeDamage(enemy.HealthComponent.Health);
            }
        });

        // Melee comes every 2 s up to half of the 10 s, at 2 and 4. Fast then counts 3 s from
        // second 5, giving 8. The swarm starts at 0.9, second 9, and its second elite comes 3 s
        // later, after the wave's nominal end.
        Assert.Equal(
            ["forest_melee 2", "forest_melee 4", "forest_fast 8", "forest_elite 9", "forest_elite 12"], arrivals);
        Assert.Equal(5, game.Level.EnemiesSpawnSystem.KillsCounter);
        Assert.Equal(
            1.3f * game.Level.Biome.EnemiesBiomeData[EnemyUnitType.Boss].Parameters[Health],
            game.Level.EnemiesSpawnSystem.GetEnemyParameters(EnemyUnitType.Boss)[Health],
            tolerance: 0.01f);
    }

    [Fact]
    public void Past_the_last_level_the_campaign_cycles_over_its_first_levels()
    {
        var campaign = new LevelsGlobalSettingsSO
        {
            SkipFirstLevelsCycle = 2,
            Levels = [.. Enumerable.Range(0, 10).Select(_ => new LevelSettingsSO())],
        };

        var played = Enumerable.Range(8, 11).Select(index => campaign.Levels.IndexOf(campaign.GetLevel(index)));

        // Indexes 8 and 9 still map to themselves. From 10 on, the results match the index modulo
        // 8, which is 10 levels less the 2 skipped: 10 gives 2, 16 gives 0, 18 gives 2.
        Assert.Equal([8, 9, 2, 3, 4, 5, 6, 7, 0, 1, 2], played);
    }
}
