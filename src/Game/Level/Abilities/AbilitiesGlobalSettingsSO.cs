namespace Game;

public sealed class AbilitiesGlobalSettingsSO : SettingsRecord
{
    /// <summary>Every card that can be dealt.</summary>
    public List<AbilityCardSO> AbilitiesCards = [];
}
