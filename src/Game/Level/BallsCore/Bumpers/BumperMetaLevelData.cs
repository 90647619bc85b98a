namespace Game;

public class BumperMetaLevelData : ItemMetaLevelData
{
    /// <summary>The start grade at this card level.</summary>
    public BumperImplementationGrade BumperImplementationGrade = null!;
}
