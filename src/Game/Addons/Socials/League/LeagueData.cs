using Game.Core;

namespace Game;

/// <summary>One rung of the league ladder.</summary>
public sealed class LeagueData
{
    /// <summary>The size of every league: the player and the generated competitors.</summary>
    public const int Places = 30;

    public string Name = "";
    public Sprite ActiveIcon = null!;

    /// <summary>Shown while the player is in a lower league.</summary>
    public Sprite NonActiveIcon = null!;

    public Sprite Background = null!;
    public Sprite PopupBackground = null!;

    /// <summary>The podium's rewards, the winner's first.</summary>
    public List<Cost> TopRewards = [];

    /// <summary>The reward of a promoted place below the podium.</summary>
    public Cost PromotionReward = new();

    public int DurationSeconds;
    public int PromotionZoneUsersNumber;
    public int DowngradeZoneUsersNumber;

    /// <summary>The least and the most trophies that a competitor gains for each of the player's battles.</summary>
    public Vector2Int UsersTrophiesByGame;

    /// <summary>Multiplies that gain while the player stands to be promoted.</summary>
    public float PlayerPromotionZoneUsersTrophiesSpeed;

    /// <summary>Multiplies that gain while the player stands to be relegated.</summary>
    public float PlayerDowngradeZoneUsersTrophiesSpeed;

    public float UsersTrophiesByOfflineHour;
}
