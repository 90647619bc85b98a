namespace Game;

public sealed class BumperMetaLevelData : ItemMetaLevelData
{
    /// <summary>The start grade at this card level.</summary>
    public BumperImplementationGrade BumperImplementationGrade = null!;
}
