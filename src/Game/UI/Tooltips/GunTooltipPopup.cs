/*
 * Turns a gun's start and current parameters into rows, whose difference the base Show presents as
 * bonuses.
 */
namespace Game;

public sealed class GunTooltipPopup : GameItemTooltipPopup
{
    public void Show(Gun gun)
    {
        var settings = (GunSettingsSO)_itemsGlobalSettings.ItemsByType[gun.ItemType];
        Show(gun, settings.GetParameterRows(gun.StartParameters), settings.GetParameterRows(gun.Parameters));
    }
}
