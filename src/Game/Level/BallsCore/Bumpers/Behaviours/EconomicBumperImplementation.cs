using Game.Core;

namespace Game;

/// <summary>Pays coins.</summary>
public class EconomicBumperImplementation : BumperImplementation
{
    /// <summary>Raised with the building's position and the amount.</summary>
    public static readonly RunEvent<Vector2, float> OnGenerate = new();

    [Authored] internal ItemParameterData _resourceParameterData = null!;

    private CashManager _cashManager = null!;

    public ItemParameterData ResourceParameterData => _resourceParameterData;

    public override void Init(Transform transform, BumperImplementationGrade bumperImplementationStartData)
    {
        base.Init(transform, bumperImplementationStartData);
        _cashManager = CashManager.Instance;
    }

    public override void Grade(BumperImplementationGrade bumperImplementationGradeData)
    {
        var gain = Amount(BumperImplementationStartGrade) * Amount(bumperImplementationGradeData);
        base.Grade(bumperImplementationGradeData);
        Amount(BumperImplementationGrade) += gain;
    }

    public override bool DoAction()
    {
        var amount = Amount(BumperImplementationGrade);
        _cashManager.AddAndSave(amount, Currencies.Resource);
        OnGenerate.Invoke(Position, amount);
        return true;
    }

    public override Dictionary<ItemParameterData, float> GetParameterRows(BumperImplementationGrade grade) =>
        new(base.GetParameterRows(grade)) { [_resourceParameterData] = Amount(grade) };

    private static ref float Amount(BumperImplementationGrade grade) =>
        ref ((EconomicBumperImplementationGrade)grade).ResourceAmount;
}
