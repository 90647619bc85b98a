[Serializable]
public class AnalyticsData
{
    public string? LevelName;

    /// <summary>A level's start has been reported and its finish is still owed.</summary>
    public bool StartEventRaised;

    public bool LastGameWon;
    public int GamesPlayedCount;

    [NonSerialized]
    public int SessionGamesStartedCount;
}
