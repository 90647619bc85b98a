namespace Game;

/// <summary>The running league period.</summary>
[Serializable]
public class LeagueSaveData
{
    public int LeagueIndex;

    /// <summary>In UTC, or in local time in the save of an older version (<see cref="Clock.Since"/>).</summary>
    public DateTime StartTime;

    /// <summary>The competitors, without the player.</summary>
    public List<UserData> Users = null!;
}
