namespace Game;

public sealed class LeaguesSettingsSO : SettingsRecord
{
    /// <summary>The ladder, lowest league first. That one relegates nobody, and the last promotes nobody.</summary>
    public List<LeagueData> LeaguesData = [];

    /// <summary>A save may come from a version with a longer ladder.</summary>
    public void KeepOnLadder(LeagueSaveData period) =>
        period.LeagueIndex = Math.Clamp(period.LeagueIndex, 0, LeaguesData.Count - 1);
}
