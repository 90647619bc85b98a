using Game.Core;

namespace Game;

/// <summary>
/// Raises one statistic of a random unit of the player's, and lets a part of its figure grow to show it.
/// </summary>
public sealed class GradeUnitParameterBumperImplementation : SupportBumperImplementation
{
    [Authored] internal UnitParameter _unitParameter;
    [Authored] internal string _scalePartName = null!;

    /// <summary>The growth per action, as a share of the part's own scale.</summary>
    [Authored] internal float _scalePartValue;

    [Authored] internal SceneObject _bumperEffect = null!;
    [Authored] internal SceneObject _unitEffect = null!;
    [Authored] internal ItemParameterData _gradeUnitParameterData = null!;

    private readonly Dictionary<Unit, (Transform Part, Vector3 Scale)> _startScales = [];
    private PoolManager _poolManager = null!;
    private UnitsControlSystem _unitsControlSystem = null!;

    public ItemParameterData GradeUnitParameterData => _gradeUnitParameterData;

    protected override ItemParameterData ValueRow => _gradeUnitParameterData;

    public override void Init(Transform transform, BumperImplementationGrade bumperImplementationStartData)
    {
        base.Init(transform, bumperImplementationStartData);
        _poolManager = PoolManager.instance;
        _unitsControlSystem = GameManager.instance.UnitsControlSystem;
        Unit.OnDisable.AddListener(OnUnitDisable, transform);
    }

    /// <summary>With no unit to strengthen, the action is spent all the same.</summary>
    public override bool DoAction()
    {
        if (!_unitsControlSystem.HasTeamUnits(Team.Player))
            return true;

        var unit = _unitsControlSystem.GetRandomUnit(Team.Player);
        unit.Grade(_unitParameter, SupportValue);

        // The unit knows the start scale, because another building may have grown the part already.
        var (part, startScale) = unit.GetPart(_scalePartName);
        _startScales[unit] = (part, startScale);
        part.LocalScale += _scalePartValue * startScale;

        _poolManager.PlayEffect(_bumperEffect, Position);
        _poolManager.PlayEffect(_unitEffect, unit.Position);
        return true;
    }

    private void OnUnitDisable(Unit unit)
    {
        if (_startScales.Remove(unit, out var start))
            start.Part.LocalScale = start.Scale;
    }
}
