namespace Game;

/// <summary>
/// A building's numbers. In a start grade they are absolute. In an increment the threshold and the unit limit are added
/// as they stand, and all others are shares of the start grade's value.
/// </summary>
public abstract class BumperImplementationGrade
{
    /// <summary>The ball damage that one action takes.</summary>
    [Optional]
    public float HitsToActionAmount;

    public virtual BumperImplementationGrade Clone() => Scaled(1);

    /// <summary>The increment that takes this one back.</summary>
    public virtual BumperImplementationGrade Reverse() => Scaled(-1);

    protected abstract BumperImplementationGrade Scaled(int sign);
}
