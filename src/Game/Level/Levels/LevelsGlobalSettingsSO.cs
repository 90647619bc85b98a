namespace Game;

/// <summary>The campaign: its levels, its biomes, and how wins and losses move the difficulty.</summary>
public sealed class LevelsGlobalSettingsSO : SettingsRecord
{
    /// <summary>By how many levels the cycle after the campaign is shorter than the campaign.</summary>
    public int SkipFirstLevelsCycle;

    public List<LevelSettingsSO> Levels = [];
    public List<Biome> Biomes = [];

    /// <summary>The share of its base value that each enemy statistic gains per step of difficulty.</summary>
    public Dictionary<UnitParameter, float> DefficultyLevelEnemiesParameters = [];

    public int DifficultyIncrementValue;
    public int DifficultyDecrementValue;

    /// <summary>The level that is played after <paramref name="levelIndex"/> wins.</summary>
    public LevelSettingsSO GetLevel(int levelIndex) => Levels[levelIndex < Levels.Count
        ? levelIndex
        : (levelIndex - Levels.Count + SkipFirstLevelsCycle) % (Levels.Count - SkipFirstLevelsCycle)];

    /// <summary>The template of the biome that goes with <see cref="GetLevel"/>.</summary>
    public Biome GetBiome(int levelIndex) => Biomes[levelIndex % Biomes.Count];
}
