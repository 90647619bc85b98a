/*
 * Spawns a player unit each time the building acts and tracks its living units to hold them to the
 * limit. Bumper calls DoAction when enough damage has gathered; a refusal leaves the building
 * waiting until a unit's death makes room. Init subscribes to the units' events, and Reuse in the
 * base class must have made the current grade before grading or acting. When a battle ends, the
 * tracked units move to a second set, so they stop counting but still get their effect when they
 * are disabled.
 */
using Game.Core;

namespace Game;

/// <summary>Sends out units, up to a limit of living ones.</summary>
public sealed class CombatBumperImplementation : BumperImplementation
{
    [Authored] public Unit UnitTemplate = null!;

    [Authored] internal SceneObject _spawnEffect = null!;
    [Authored] internal Vector2 _spawnUnitOffset;

    /// <summary>The hit counter, and the marker that replaces it while the house is full.</summary>
    [Authored] internal SceneObject _filler = null!;

    [Authored] internal SceneObject _maxFiller = null!;
    [Authored] internal ItemParameterData _unitsLimitParameterData = null!;
    [Authored] internal Dictionary<UnitParameter, ItemParameterData> _unitParametersData = null!;

    private PoolManager _poolManager = null!;
    private UnitsControlSystem _unitsControlSystem = null!;
    private HashSet<Unit> _units = [];

    /// <summary>The survivors of the last battle, who leave in a puff.</summary>
    private HashSet<Unit> _disableUnits = [];

    public ItemParameterData UnitsLimitParameterData => _unitsLimitParameterData;
    public IReadOnlyDictionary<UnitParameter, ItemParameterData> UnitParametersData => _unitParametersData;

    /// <summary>
    /// The base class clones both grades from the data given to Init, so that data must be a combat
    /// grade for these casts to hold.
    /// </summary>
    private CombatBumperImplementationGrade Start => (CombatBumperImplementationGrade)BumperImplementationStartGrade;
    private CombatBumperImplementationGrade Current => (CombatBumperImplementationGrade)BumperImplementationGrade;
    private bool IsFull => _units.Count >= Current.UnitsLimitAmount;

    public override void Init(Transform transform, BumperImplementationGrade bumperImplementationStartData)
    {
        base.Init(transform, bumperImplementationStartData);
        _poolManager = PoolManager.instance;
        _unitsControlSystem = GameManager.instance.UnitsControlSystem;
        Unit.OnDie.AddListener(OnUnitDie, transform);
        Unit.OnDisable.AddListener(OnUnitDisable, transform);
    }

    public override void Grade(BumperImplementationGrade bumperImplementationGradeData)
    {
        var increment = (CombatBumperImplementationGrade)bumperImplementationGradeData;
        base.Grade(increment);
        Current.UnitsLimitAmount += increment.UnitsLimitAmount;
        // Shares are taken from the start value, so grades add up and do not compound: a start of
        // 10 with 0.2 applied twice gives 14, not 14.4.
        foreach (var (parameter, share) in increment.UnitParameters)
        {
            // A statistic that the unit does not start with is granted as it stands.
            var gain = share * Start.UnitParameters.GetValueOrDefault(parameter, 1);
            Current.UnitParameters[parameter] = Current.UnitParameters.GetValueOrDefault(parameter) + gain;
        }
    }

    public override void SetBattle(bool isBattle)
    {
        if (isBattle)
            return;

        // The set is handed over, not copied, so _units needs a new one; clearing it instead would
        // empty both.
        _disableUnits = _units;
        _units = [];
        ShowFullHouse(false);
    }

    public override bool DoAction()
    {
        // On false, Bumper takes this hit's damage back off its counter, and a later hit tries
        // again.
        if (IsFull)
            return false;

        var point = Position + _spawnUnitOffset;
        _units.Add(_unitsControlSystem.SpawnUnit(point, Team.Player, UnitTemplate, Current.UnitParameters));
        _poolManager.PlayEffect(_spawnEffect, point);
        // Checked after the unit is added: with a limit of 3, the third unit already brings up the
        // marker.
        ShowFullHouse(IsFull);
        return true;
    }

    public override Dictionary<ItemParameterData, float> GetParameterRows(BumperImplementationGrade grade)
    {
        var combat = (CombatBumperImplementationGrade)grade;
        var rows = base.GetParameterRows(grade);
        rows[_unitsLimitParameterData] = combat.UnitsLimitAmount;
        // Values are read without a fallback, unlike in Grade, so the grade needs an entry for
        // each statistic listed in _unitParametersData.
        foreach (var (parameter, row) in _unitParametersData)
            rows[row] = combat.UnitParameters[parameter];
        return rows;
    }

    private void ShowFullHouse(bool isFull)
    {
        _filler.SetActive(!isFull);
        _maxFiller.SetActive(isFull);
    }

    private void OnUnitDie(Unit unit)
    {
        // The event also reports units of other buildings and of the enemy; only one found in this
        // set frees a place.
        if (_units.Remove(unit))
            ShowFullHouse(false);
    }

    private void OnUnitDisable(Unit unit)
    {
        // Units still in _units, such as those lost during a battle, are not in this set and get
        // no puff here.
        if (_disableUnits.Remove(unit))
            _poolManager.PlayEffect(_spawnEffect, unit.Position);
    }
}
