/*
 * Holds the grading and the tooltip row for buildings that have a single value; subclasses read
 * SupportValue when they act and name their row through ValueRow.
 */
namespace Game;

/// <summary>What the support buildings share: one value, shown in one row.</summary>
public abstract class SupportBumperImplementation : BumperImplementation
{
    protected float SupportValue => Current.SupportValue;

    protected abstract ItemParameterData ValueRow { get; }

    private SupportBumperImplementationGrade Start => (SupportBumperImplementationGrade)BumperImplementationStartGrade;
    private SupportBumperImplementationGrade Current => (SupportBumperImplementationGrade)BumperImplementationGrade;

    public override void Grade(BumperImplementationGrade bumperImplementationGradeData)
    {
        var increment = (SupportBumperImplementationGrade)bumperImplementationGradeData;
        base.Grade(increment);
        // A share of the start value, not the current one: 20 graded twice by 0.5 becomes 40, not
        // 45.
        Current.SupportValue += Start.SupportValue * increment.SupportValue;
    }

    public override Dictionary<ItemParameterData, float> GetParameterRows(BumperImplementationGrade grade)
    {
        var rows = base.GetParameterRows(grade);
        // Reads the grade passed in, not the current one, so a tooltip can show other levels.
        rows[ValueRow] = ((SupportBumperImplementationGrade)grade).SupportValue;
        return rows;
    }
}
