namespace Game;

/// <summary>What the support buildings share: one value, shown in one row.</summary>
public abstract class SupportBumperImplementation : BumperImplementation
{
    protected float SupportValue => Value(BumperImplementationGrade);

    protected abstract ItemParameterData ValueRow { get; }

    public override void Grade(BumperImplementationGrade bumperImplementationGradeData)
    {
        var gain = Value(BumperImplementationStartGrade) * Value(bumperImplementationGradeData);
        base.Grade(bumperImplementationGradeData);
        Value(BumperImplementationGrade) += gain;
    }

    public override Dictionary<ItemParameterData, float> GetParameterRows(BumperImplementationGrade grade) =>
        new(base.GetParameterRows(grade)) { [ValueRow] = Value(grade) };

    private static ref float Value(BumperImplementationGrade grade) =>
        ref ((SupportBumperImplementationGrade)grade).SupportValue;
}
