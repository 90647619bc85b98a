namespace Game;

/// <summary>The experience table.</summary>
public sealed class PlayerXpConfigSO : SettingsRecord
{
    /// <summary>The experience that leads out of each level, starting with level 1.</summary>
    public int[] XpAmountPerLevel = [];

    /// <summary>The reward for reaching each level, starting with level 1, which is never paid.</summary>
    public LevelReward[] RewardPerLevel = [];

    /// <summary>Whether levels go on after the table.</summary>
    public bool ForeverLevels;

    public int XpAmountPerLevelAfterMainLevels = 100;
    public LevelReward? RewardPerLevelAfterMainLevels;

    /// <summary>An amount exactly on a threshold counts as the higher level.</summary>
    public int GetLevel(int currentXp)
    {
        var (level, rest) = (1, currentXp);
        foreach (var step in XpAmountPerLevel)
        {
            if (rest < step)
                return level;

            rest -= step;
            level++;
        }

        return ForeverLevels ? level + rest / XpAmountPerLevelAfterMainLevels : level;
    }

    /// <summary>The total experience at which a level starts.</summary>
    public int GetXpRequiredForLevel(int level)
    {
        var levelsAfterTable = ForeverLevels ? Math.Max(level - 1 - XpAmountPerLevel.Length, 0) : 0;
        return XpAmountPerLevel.Take(level - 1).Sum() + levelsAfterTable * XpAmountPerLevelAfterMainLevels;
    }

    /// <summary>None for a level below 1, which no amount of experience reaches.</summary>
    public LevelReward? GetLevelReward(int level)
    {
        if (level < 1)
            return null;
        if (level <= RewardPerLevel.Length)
            return RewardPerLevel[level - 1];

        return ForeverLevels ? RewardPerLevelAfterMainLevels : null;
    }
}
