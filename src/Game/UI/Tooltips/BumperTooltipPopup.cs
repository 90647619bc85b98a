/*
 * Sets the bumper's synergy icon, then hands its parameter rows at the start grade and the current
 * grade to the base Show, which writes the difference as bonuses.
 */
namespace Game;

public sealed class BumperTooltipPopup : GameItemTooltipPopup
{
    [Authored] internal Image _synergyIcon = null!;

    public void Show(Bumper bumper)
    {
        var behaviour = bumper.Implementation;
        _synergyIcon.Sprite = ((BumperSettingsSO)_itemsGlobalSettings.ItemsByType[bumper.ItemType]).SynergyIcon;
        Show(
            bumper,
            behaviour.GetParameterRows(behaviour.BumperImplementationStartGrade),
            behaviour.GetParameterRows(behaviour.BumperImplementationGrade));
    }
}
