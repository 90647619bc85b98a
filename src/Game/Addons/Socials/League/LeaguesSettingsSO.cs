namespace Game;

public sealed class LeaguesSettingsSO : SettingsRecord
{
    /// <summary>The ladder, lowest league first. That one relegates nobody, and the last promotes nobody.</summary>
    public List<LeagueData> LeaguesData = [];
}
