/*
 * Adds the current amount of coins to the player's cash on each action and announces it with the
 * building's position. The amount begins at the card level's figure and grows through Grade, which
 * needs the current grade that Reuse creates.
 */
using Game.Core;

namespace Game;

/// <summary>Pays coins.</summary>
public sealed class EconomicBumperImplementation : BumperImplementation
{
    /// <summary>Raised with the building's position and the amount.</summary>
    public static readonly RunEvent<Vector2, float> OnGenerate = new();

    [Authored] internal ItemParameterData _resourceParameterData = null!;

    private CashManager _cashManager = null!;

    public ItemParameterData ResourceParameterData => _resourceParameterData;

    private EconomicBumperImplementationGrade Start =>
        (EconomicBumperImplementationGrade)BumperImplementationStartGrade;

    private EconomicBumperImplementationGrade Current => (EconomicBumperImplementationGrade)BumperImplementationGrade;

    public override void Init(Transform transform, BumperImplementationGrade bumperImplementationStartData)
    {
        base.Init(transform, bumperImplementationStartData);
        _cashManager = CashManager.Instance;
    }

    public override void Grade(BumperImplementationGrade bumperImplementationGradeData)
    {
        var increment = (EconomicBumperImplementationGrade)bumperImplementationGradeData;
        base.Grade(increment);
        // The share refers to the start amount, so repeated grades add evenly: 50 with 0.1 applied
        // twice becomes 60, not 60.5.
        Current.ResourceAmount += Start.ResourceAmount * increment.ResourceAmount;
    }

    public override bool DoAction()
    {
        // Read once, so the sum paid and the sum announced are the same.
        var amount = Current.ResourceAmount;
        _cashManager.AddAndSave(amount, Currencies.Resource);
        OnGenerate.Invoke(Position, amount);
        // There is no refusal here, so Bumper takes the threshold off its counter after each
        // payment.
        return true;
    }

    public override Dictionary<ItemParameterData, float> GetParameterRows(BumperImplementationGrade grade)
    {
        var rows = base.GetParameterRows(grade);
        rows[_resourceParameterData] = ((EconomicBumperImplementationGrade)grade).ResourceAmount;
        return rows;
    }
}
