/*
 * Plays whole levels through the playtest driver and checks what the player and the save are left
 * with. The win and loss tests copy the score first, record stage events with Record, play, and
 * then compare the events and the saved record. The other two put every building, gun and enemy
 * kind into one battle, and measure the memory an idle preparation allocates.
 */
using Content;
using Game;
using Playtesting;

namespace Tests;

public class WholeLevelTests
{
    [Fact]
    public void A_player_who_builds_wins_the_first_level_and_the_record_says_so()
    {
        using var game = Playtest.LaunchLevel(save => save.DifficultyIndex = 1);
        var events = Record();
        // Copied before play, because the level changes these same values.
        var (score, trophies) = (game.Save.PlayerData.LeaderboardValue, game.Save.PlayerData.LeagueValue);

        game.PlayLevel(prepare: () => game.Prepare());

        // The first wave has no ability choice before it, so it stands alone and the longer round
        // repeats once for each remaining wave. With 3 waves that is one short round and two long
        // ones.
        string[] wave = ["-Preparation", "+Battle", "-Battle"], between = ["+Abilities", "-Abilities", "+Preparation"];
        var rounds = Enumerable.Repeat(between.Concat(wave), game.Level.LevelSettings.Waves.Count - 1);
        Assert.Equal([.. wave, .. rounds.SelectMany(round => round), "won 1"], events);

        // Both are read before the relaunch, which replaces the running level.
        var (kills, unlocked) = (game.Level.EnemiesSpawnSystem.KillsCounter, Settings.Items.UnlockItemsQueue[0]);
        var difficulty = 1 + Settings.Campaign.DifficultyIncrementValue;
        Assert.InRange(Clock.Since(game.Save.LastOnlineTime), TimeSpan.Zero, TimeSpan.FromSeconds(2));
        Assert.Equal(unlocked, game.Save.LastOpenCardType);

        // Checking the relaunched game's save shows that the results outlive the session.
        var save = game.CloseAndRelaunch().Save;
        Assert.Equal((1, difficulty, true), (save.LevelIndex, save.DifficultyIndex, save.AnalyticsData.LastGameWon));
        Assert.True(kills > 0);
        Assert.Equal(score + kills, save.PlayerData.LeaderboardValue);
        Assert.True(save.PlayerData.LeagueValue > trophies);
        Assert.True(save.Cards[unlocked].IsNewCard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_player_who_only_presses_fight_loses_and_keeps_the_level_at_a_lower_difficulty(int difficulty)
    {
        using var game = Playtest.LaunchLevel(save => (save.LevelIndex, save.DifficultyIndex) = (2, difficulty));
        var events = Record();
        var score = game.Save.PlayerData.LeaderboardValue;

        game.PlayLevel().Seconds(3);

        var (level, save) = (game.Level, game.Save);
        // The cast keeps the fraction; integer division would give 0 for every unfinished level.
        // The text must match the event's own progress exactly.
        var progress = (float)level.EnemiesSpawnSystem.WaveIndex / level.LevelSettings.Waves.Count;
        Assert.Equal(["+Battle", $"lost {progress}"], events[^2..]);
        // A loss at difficulty 0 must stay at 0 and not go negative.
        Assert.Equal(Math.Max(0, difficulty - Settings.Campaign.DifficultyDecrementValue), save.DifficultyIndex);
        Assert.Equal((2, "level_03"), (save.LevelIndex, save.AnalyticsData.LevelName));
        Assert.Equal((1, false), (save.AnalyticsData.GamesPlayedCount, save.AnalyticsData.LastGameWon));
        Assert.Equal(score + level.EnemiesSpawnSystem.KillsCounter, save.PlayerData.LeaderboardValue);
        Assert.Equal(Settings.Items.StartItems.Count, save.Cards.Count);
        Assert.False(level.UnitsControlSystem.HasTeamUnits(Team.Enemy));
        Assert.Contains($"0/{level.PlayerWall.HealthComponent.MaxHealth}", game.Texts);
    }

    [Fact]
    public void Every_kind_works_in_a_battle_at_its_last_merge_level_and_shows_its_tooltip()
    {
        // The range skips the enum's first value; every other kind comes once, in a single swarm.
        using var game = LevelBench.Launch(level => level.Waves[0] = new WaveData
        {
            WaveDuration = 10,
            SwarmEnemiesSpawnData =
                [new() { Enemies = Enum.GetValues<EnemyUnitType>()[1..].ToDictionary(kind => kind, _ => 1) }],
        });
        game.Wall.AddHealth(100);
        foreach (var (kind, settings) in Settings.Items.ItemsByType)
        {
            // The number of merge levels serves as the level itself, which makes it the last one.
            var item = game.Stock(kind, mergeLevel: settings.ItemMergeLevelsData.Count);
            game.Tap(game.ToScreen(item.Position));
            Assert.Contains(settings.Name, game.Texts);
            game.Tap(new Vector2(20, 1500)).Seconds(0.3f).Arrange(item);
        }

        // Taken after the loop has arranged everything. Guns sit in their own row, so this list
        // holds the 13 buildings and the cast to Bumper holds.
        var buildings = game.Field.Items.Cast<Bumper>().ToList();
        game.Fight(eachFrame: () => buildings[Rng.Range(0, buildings.Count)].Interact(1));

        Assert.Equal((13, 3, 1), (buildings.Count, game.GunRow.Guns.Count, game.Level.EnemiesSpawnSystem.WaveIndex));
        Assert.DoesNotContain(game.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_idle_preparation_allocates_nothing()
    {
        using var game = Playtest.LaunchLevel(save => save.LevelIndex = 1);
        var picture = new DrawList();
        // Drawing after every frame into one reused list brings rendering into the measurement.
        // The 4 seconds before it let one-time allocations happen first.
        game.AfterFrame = () => game.Run.Draw(picture);
        game.Prepare().Seconds(4);

        Assert.Equal(0, Garbage.Of(() => game.Seconds(1)));
    }

    /// <summary>
    /// Listens to the game manager's stage events. Callers subscribe after the launch, when
    /// preparation has already begun, so a log opens with "-Preparation" and has no "+Preparation"
    /// before it.
    /// </summary>
    private static List<string> Record()
    {
        var events = new List<string>();
        GameManager.OnStageStart.AddListener(stage => events.Add($"+{stage}"));
        GameManager.OnStageFinish.AddListener(stage => events.Add($"-{stage}"));
        GameManager.OnGameOver.AddListener((isWin, progress) => events.Add($"{(isWin ? "won" : "lost")} {progress}"));
        return events;
    }
}
