using Game.Core;

namespace Game;

/// <summary>Keeps the living units of both teams, advances them in the fixed step, and finds their targets.</summary>
public sealed class UnitsControlSystem : Component
{
    private static readonly Team[] Teams = [Team.Player, Team.Enemy];

    /// <summary>Only what stands strictly between these two heights finds targets or is found.</summary>
    [Authored] internal float _screenTopCoordinate;

    [Authored] internal float _screenBottomCoordinate;

    private readonly Dictionary<Team, Roster<Unit>> _unitsByTeams = new()
    {
        [Team.Player] = new(),
        [Team.Enemy] = new(),
    };

    private readonly Dictionary<Team, UnitChart> _chartsByTeams = new()
    {
        [Team.Player] = new(),
        [Team.Enemy] = new(),
    };

    private PoolManager _poolManager = null!;
    private Wall _wall = null!;

    /// <summary>Nobody moves during a pass, so its many searches share one look at the transforms.</summary>
    private bool _isInPass;

    private bool _areChartsCurrent;

    public Unit SpawnUnit(Vector2 spawnPoint, Team team, Unit template, Dictionary<UnitParameter, float> parameters)
    {
        var unit = _poolManager.Reuse(template, spawnPoint.WithZ(), Quaternion.Identity)!;
        if (!unit.IsInited)
            unit.Init(this);

        unit.Reuse(team, parameters);
        _unitsByTeams[team].Add(unit);
        _areChartsCurrent = false;
        return unit;
    }

    public void RemoveUnit(Unit unit)
    {
        _unitsByTeams[unit.Team].Remove(unit);
        _areChartsCurrent = false;
    }

    /// <summary>Sends every unit off without counting it as fallen.</summary>
    public void ClearUnits()
    {
        foreach (var units in _unitsByTeams.Values)
        {
            foreach (var unit in units.Members)
                unit.Die(triggerEvent: false);
            units.Clear();
        }

        _areChartsCurrent = false;
    }

    /// <summary>The nearest unit of another team. Enemies who find none get the wall.</summary>
    public IAttackTarget? GetClosestAttackTarget(Vector2 centerPosition, Team excludeTeam, IAttackTarget? excludeTarget)
    {
        if (!IsPointOnScreen(centerPosition))
            return null;

        if (!_areChartsCurrent)
            DrawCharts();

        Unit? closest = null;
        var shortest = float.PositiveInfinity;
        foreach (var team in Teams)
        {
            if (team != excludeTeam)
                closest = _chartsByTeams[team].FindClosest(centerPosition, excludeTarget, ref shortest) ?? closest;
        }

        if (closest is not null)
            return closest;
        return excludeTeam == Team.Player || _wall == excludeTarget ? null : _wall;
    }

    /// <summary>
    /// The units of other teams around a point, and for enemies the wall, which counts by height alone.
    /// </summary>
    public List<IAttackTarget> GetAttackTargetsInRadius(Vector2 centerPosition, float radius, Team excludeTeam)
    {
        var targets = new List<IAttackTarget>();
        if (!IsPointOnScreen(centerPosition))
            return targets;

        foreach (var team in Teams)
        {
            if (team == excludeTeam)
                continue;

            foreach (var unit in GetUnits(team))
            {
                var position = unit.Position;
                if (IsPointOnScreen(position) && Vector2.Distance(position, centerPosition) <= radius)
                    targets.Add(unit);
            }
        }

        if (excludeTeam != Team.Player && MathF.Abs(_wall.Position.Y - centerPosition.Y) <= radius)
            targets.Add(_wall);
        return targets;
    }

    /// <summary>A team's living units in the order they came. Valid until one comes or goes.</summary>
    public ReadOnlySpan<Unit> GetUnits(Team team) => _unitsByTeams[team].Members;

    /// <summary>The team must have a unit.</summary>
    public Unit GetRandomUnit(Team team) => GetUnits(team)[Rng.Range(0, _unitsByTeams[team].Count)];

    public bool HasTeamUnits(Team team) => _unitsByTeams[team].Count > 0;

    public bool IsPointOnScreen(Vector2 point) => point.Y > _screenBottomCoordinate && point.Y < _screenTopCoordinate;

    protected override void Start()
    {
        _poolManager = PoolManager.instance;
        _wall = GameManager.instance.PlayerWall;
        _wall.Init(Team.Player, GameManager.instance.LevelSettings.WallHealth);
        Unit.OnDie.AddListener(RemoveUnit);
    }

    protected override void FixedUpdate()
    {
        _isInPass = true;
        foreach (var units in _unitsByTeams.Values)
        {
            foreach (var unit in units)
                unit.DoUpdate();
        }

        _isInPass = _areChartsCurrent = false;
        foreach (var unit in _unitsByTeams[Team.Player])
        {
            if (unit.Position.Y > _screenTopCoordinate)
                unit.Die(triggerEvent: true);
        }
    }

    private void DrawCharts()
    {
        foreach (var (team, chart) in _chartsByTeams)
        {
            chart.Clear();
            foreach (var unit in GetUnits(team))
            {
                if (IsPointOnScreen(unit.Position))
                    chart.Add(unit);
            }
        }

        _areChartsCurrent = _isInPass;
    }
}
