/*
 * Holds a combat building's numbers, which the inherited Clone and Reverse copy through Scaled.
 */
namespace Game;

public sealed class CombatBumperImplementationGrade : BumperImplementationGrade
{
    public Dictionary<UnitParameter, float> UnitParameters = [];

    /// <summary>How many of the building's units may be alive at once.</summary>
    [Optional]
    public int UnitsLimitAmount;

    /// <summary>
    /// Builds a new dictionary, so changing a copy's statistics leaves this grade's alone; sign -1
    /// turns a limit of 2 into -2.
    /// </summary>
    protected override BumperImplementationGrade Scaled(int sign) => new CombatBumperImplementationGrade
    {
        HitsToActionAmount = sign * HitsToActionAmount,
        UnitParameters = UnitParameters.ToDictionary(entry => entry.Key, entry => sign * entry.Value),
        UnitsLimitAmount = sign * UnitsLimitAmount,
    };
}
