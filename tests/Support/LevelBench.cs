using Content;
using Game;
using Game.Core;
using Playtesting;

namespace Tests;

/// <summary>The real level scene with an empty field and empty waves, whatever the campaign's levels hold.</summary>
internal static class LevelBench
{
    public const float WaveSeconds = 1;

    /// <summary>The first preparation of a level, which <paramref name="author"/> may change.</summary>
    public static Playtest Launch(
        Action<LevelSettingsSO>? author = null,
        Action<SaveData>? save = null,
        int waves = 2,
        LaunchOptions? options = null)
    {
        return Playtest.LaunchLevel(save, AuthorLevel, options);

        void AuthorLevel()
        {
            var level = new LevelSettingsSO
            {
                RecordName = "bench",
                WallHealth = 200,
                Waves = [.. Enumerable.Range(0, waves).Select(_ => new WaveData { WaveDuration = WaveSeconds })],
            };
            Settings.Campaign.Levels = [level];
            Settings.Campaign.SkipFirstLevelsCycle = 0;
            Settings.Field.GunCellsAmount = 3;
            author?.Invoke(level);
        }
    }

    public static ObstacleData Obstacle(string kind, int health, Dictionary<float, float>? rewards = null) =>
        new() { Template = Templates.Get<Obstacle>($"obstacles/{kind}"), Health = health, Rewards = rewards ?? [] };

    /// <summary>Gives a kind of building a start grade that no tuning of the real one disturbs.</summary>
    public static BumperSettingsSO Author(ItemType kind, BumperImplementationGrade start)
    {
        var settings = (BumperSettingsSO)Settings.Items.ItemsByType[kind];
        settings.MetaLevelsData[0].BumperImplementationGrade = start;
        return settings;
    }

    /// <summary>Two hits bring a <see cref="Dummy"/>, and two of those fill the house.</summary>
    public static BumperSettingsSO AuthorBarracks() => Author(
        ItemType.Barracks,
        new CombatBumperImplementationGrade
        {
            HitsToActionAmount = 2,
            UnitsLimitAmount = 2,
            UnitParameters = Dummy(),
        });

    public static Dictionary<UnitParameter, float> StatisticsOf(Bumper building) =>
        ((CombatBumperImplementationGrade)building.Implementation.BumperImplementationGrade).UnitParameters;

    /// <summary>A sturdy unit that stands still and hurts nobody, but for the given changes.</summary>
    public static Dictionary<UnitParameter, float> Dummy(params (UnitParameter Parameter, float Value)[] changes)
    {
        var statistics = new Dictionary<UnitParameter, float>
        {
            [UnitParameter.Health] = 100,
            [UnitParameter.MoveSpeed] = 0,
            [UnitParameter.Damage] = 0,
            [UnitParameter.AttackSpeed] = 0.01f,
            [UnitParameter.AttackRange] = 0,
        };
        foreach (var (parameter, value) in changes)
            statistics[parameter] = value;
        return statistics;
    }

    public static Unit Spawn(
        this Playtest game, string rig, float x, float y, params (UnitParameter, float)[] statistics)
    {
        foreach (var pool in UnitTemplates.PoolsOf(rig))
            PoolManager.instance.CreateScenePool(pool, game.Level.Transform);
        return game.Units.SpawnUnit(
            new Vector2(x, y), UnitDesign.All[rig].Team, Templates.Get<Unit>($"units/{rig}"), Dummy(statistics));
    }
}
