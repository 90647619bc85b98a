namespace Game;

public sealed class BumperMergeLevelData : ItemMergeLevelData
{
    /// <summary>The increment for reaching this merge level. The first level needs none.</summary>
    public BumperImplementationGrade? BumperImplementationGrade;
}
