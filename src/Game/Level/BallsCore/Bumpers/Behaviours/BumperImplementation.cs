namespace Game;

/// <summary>What a building does when it acts. Every grade that it is given must be of its own kind.</summary>
public abstract class BumperImplementation
{
    [Authored] internal ItemParameterData _hitsToActionAmountParameterData = null!;

    protected Transform _t = null!;

    private BumperImplementationGrade _bumperImplementationStartGrade = null!;
    private BumperImplementationGrade _bumperImplementationGrade = null!;

    public ItemParameterData HitsToActionAmountParameterData => _hitsToActionAmountParameterData;

    /// <summary>The numbers of the card level.</summary>
    public BumperImplementationGrade BumperImplementationStartGrade => _bumperImplementationStartGrade;

    /// <summary>The numbers now, with merges, abilities and synergies.</summary>
    public BumperImplementationGrade BumperImplementationGrade => _bumperImplementationGrade;

    protected Vector2 Position => _t.Position.XY;

    public virtual void Init(Transform transform, BumperImplementationGrade bumperImplementationStartData)
    {
        _t = transform;
        _bumperImplementationStartGrade = bumperImplementationStartData.Clone();
    }

    public virtual void Reuse() => _bumperImplementationGrade = _bumperImplementationStartGrade.Clone();

    /// <summary>Adds an increment to the current grade.</summary>
    public virtual void Grade(BumperImplementationGrade bumperImplementationGradeData) =>
        _bumperImplementationGrade.HitsToActionAmount += bumperImplementationGradeData.HitsToActionAmount;

    public virtual void SetBattle(bool isBattle)
    {
    }

    /// <summary>Acts, or answers false when it cannot now.</summary>
    public virtual bool DoAction() => true;

    /// <summary>The rows of a tooltip, in order, with the values of a grade. Also works on a template.</summary>
    public virtual Dictionary<ItemParameterData, float> GetParameterRows(BumperImplementationGrade grade) =>
        new() { [_hitsToActionAmountParameterData] = grade.HitsToActionAmount };
}
