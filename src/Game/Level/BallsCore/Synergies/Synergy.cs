namespace Game;

/// <summary>What a kind of building gives the buildings next to it.</summary>
public sealed class Synergy
{
    /// <summary>The kinds that benefit.</summary>
    public List<ItemType> BumperTypes = [];

    /// <summary>Of the outline around the linked buildings.</summary>
    public Color Color;

    /// <summary>The increment, of the kind that all who benefit use. Without one there is no synergy.</summary>
    public BumperImplementationGrade? BumperImplementationGrade;
}
