namespace Game;

public sealed class GunSettingsSO : ItemSettingsSO
{
    /// <summary>The cells that are tinted under the dragged gun. On the row it always takes one cell.</summary>
    public ItemCellsRow[] CellRows = [];

    public Ball BallTemplate = null!;
    public Dictionary<GunParameter, ItemParameterData> ParametersData = [];
    public List<GunMetaLevelData> MetaLevelsData = [];
    public List<GunMergeLevelData> MergeLevelsData = [];

    public override List<ItemMetaLevelData> ItemMetaLevelsData => [.. MetaLevelsData];
    public override List<ItemMergeLevelData> ItemMergeLevelsData => [.. MergeLevelsData];

    /// <summary>The rows of a tooltip, in order, with the values of the given statistics.</summary>
    public Dictionary<ItemParameterData, float> GetParameterRows(IReadOnlyDictionary<GunParameter, float> parameters) =>
        ParametersData.ToDictionary(row => row.Value, row => parameters[row.Key]);
}
