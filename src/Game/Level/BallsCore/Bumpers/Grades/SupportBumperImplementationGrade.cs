namespace Game;

public sealed class SupportBumperImplementationGrade : BumperImplementationGrade
{
    /// <summary>The health that one action gives the wall, or the share by which it strengthens a unit.</summary>
    public float SupportValue;

    protected override BumperImplementationGrade Scaled(int sign) => new SupportBumperImplementationGrade
    {
        HitsToActionAmount = sign * HitsToActionAmount,
        SupportValue = sign * SupportValue,
    };
}
