namespace Game;

/// <summary>The running league period.</summary>
[Serializable]
public class LeagueSaveData
{
    public int LeagueIndex;
    public DateTime StartTime;

    /// <summary>The competitors, without the player.</summary>
    public List<UserData> Users = null!;
}
