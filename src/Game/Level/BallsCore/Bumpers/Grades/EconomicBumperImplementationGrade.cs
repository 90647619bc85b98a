/*
 * Holds an economic building's numbers; Scaled multiplies both by the sign, so Reverse turns 5
 * coins into -5.
 */
namespace Game;

public sealed class EconomicBumperImplementationGrade : BumperImplementationGrade
{
    /// <summary>The coins that one action pays.</summary>
    public float ResourceAmount;

    protected override BumperImplementationGrade Scaled(int sign) => new EconomicBumperImplementationGrade
    {
        HitsToActionAmount = sign * HitsToActionAmount,
        ResourceAmount = sign * ResourceAmount,
    };
}
