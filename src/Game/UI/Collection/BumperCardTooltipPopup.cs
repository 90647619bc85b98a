/*
 * Adds the synergy icon to the card popup and takes the statistics from the building's template.
 */
namespace Game;

public sealed class BumperCardTooltipPopup : CardItemTooltipPopup
{
    [Authored] internal Image _synergyIcon = null!;

    private BumperSettingsSO BumperSettings => (BumperSettingsSO)ItemSettings;

    public override void Setup(ItemType itemType, CardSaveData cardSaveData, bool isUpgrade)
    {
        // Has to come first, because it sets the kind that BumperSettings looks up.
        base.Setup(itemType, cardSaveData, isUpgrade);
        _synergyIcon.Sprite = BumperSettings.SynergyIcon;
    }

    /// <summary>
    /// Levels count from 1, entries from 0: level 3 reads entry 2.
    /// </summary>
    protected override Dictionary<ItemParameterData, float> ParametersAt(int metaLevel) =>
        ((Bumper)BumperSettings.Template).Implementation
        .GetParameterRows(BumperSettings.MetaLevelsData[metaLevel - 1].BumperImplementationGrade);
}
