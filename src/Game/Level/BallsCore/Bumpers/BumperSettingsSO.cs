namespace Game;

public sealed class BumperSettingsSO : ItemSettingsSO
{
    /// <summary>Explains the synergy in the tooltips.</summary>
    public Sprite SynergyIcon = null!;

    public Synergy Synergy = new();
    public List<BumperMetaLevelData> MetaLevelsData = [];
    public List<BumperMergeLevelData> MergeLevelsData = [];

    public override List<ItemMetaLevelData> ItemMetaLevelsData => [.. MetaLevelsData];
    public override List<ItemMergeLevelData> ItemMergeLevelsData => [.. MergeLevelsData];

    private IEnumerable<CombatBumperImplementationGrade> CombatStartGrades =>
        MetaLevelsData.Select(level => level.BumperImplementationGrade).OfType<CombatBumperImplementationGrade>();

    /// <summary>For authoring: gives a unit statistic the same value at every card level.</summary>
    public void SetUnitParameter(UnitParameter parameter, float value)
    {
        foreach (var grade in CombatStartGrades)
            grade.UnitParameters[parameter] = value;
    }

    /// <summary>For authoring: takes a unit statistic out of every card level.</summary>
    public void RemoveUnitParameter(UnitParameter parameter)
    {
        foreach (var grade in CombatStartGrades)
            grade.UnitParameters.Remove(parameter);
    }
}
