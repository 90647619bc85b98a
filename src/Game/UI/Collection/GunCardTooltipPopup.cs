/*
 * Gives the tooltip a gun's parameter rows; meta levels count from 1, so level 1 reads
 * MetaLevelsData[0].
 */
namespace Game;

public sealed class GunCardTooltipPopup : CardItemTooltipPopup
{
    protected override Dictionary<ItemParameterData, float> ParametersAt(int metaLevel)
    {
        var gun = (GunSettingsSO)ItemSettings;
        return gun.GetParameterRows(gun.MetaLevelsData[metaLevel - 1].Parameters);
    }
}
