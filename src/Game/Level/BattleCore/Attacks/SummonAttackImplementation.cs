/*
 * Winds up whenever the delay has run out, and Release then spawns a batch of units for its own
 * team. The template and statistics come from the biome's data for the Enemy team, and from a
 * combat building's grade for any other. While _isSummoning is set the unit stands still, because
 * Unit asks IsAttacking before each move.
 */
using Game.Core;

namespace Game;

/// <summary>Never fights: it stops now and then to call new units of its team around itself.</summary>
public sealed class SummonAttackImplementation : AttackImplementation
{
    [Authored] internal ItemsGlobalSettingsSO? _itemsGlobalSettings;

    /// <summary>On the player's side: the combat buildings whose units it calls, at their card level.</summary>
    [Authored] internal List<ItemType> _playerUnitsData = [];

    [Authored] internal List<EnemyUnitType> _enemyUnitsData = [];
    [Authored] internal SceneObject _summonEffect = null!;

    private PoolManager _poolManager = null!;
    private GameManager _gameManager = null!;
    private bool _isSummoning;

    public override bool IsAttacking => _isSummoning;

    public override void Init(
        Transform transform, AnimationScript animationScript, UnitsControlSystem unitsControlSystem)
    {
        base.Init(transform, animationScript, unitsControlSystem);
        _poolManager = PoolManager.instance;
        _gameManager = GameManager.instance;
    }

    public override void UpdateAttack()
    {
        if (!IsDelayComplete)
            return;

        _isSummoning = true;
        WindUp(target: null);
    }

    protected override void Release(IAttackTarget? target)
    {
        // The amount is a float, and a fraction rounds up: 2.5 lets i be 0, 1 and 2, so three
        // units come.
        for (var i = 0; i < _parameters[UnitParameter.SummonAmount]; i++)
            Summon();
        _isSummoning = false;
    }

    private void Summon()
    {
        // Flattening a direction on the sphere shortens it, so units land within the range and not
        // just at its edge: (0.6, 0, 0.8) with a range of 2 lands 1.2 away.
        var place = Position + _parameters[UnitParameter.AttackRange] * Rng.OnUnitSphere.XY;
        var (template, parameters) = _team == Team.Enemy ? PickEnemy() : PickPlayerUnit();
        // Unit.Reuse copies the statistics, so later upgrades of the unit leave the source
        // dictionary alone.
        _unitsControlSystem.SpawnUnit(place, _team, template, parameters);
        _poolManager.PlayEffect(_summonEffect, place);
    }

    private (Unit, Dictionary<UnitParameter, float>) PickEnemy()
    {
        var kind = _enemyUnitsData[Rng.Range(0, _enemyUnitsData.Count)];
        return (_gameManager.Biome.EnemiesBiomeData[kind].Template,
            _gameManager.EnemiesSpawnSystem.GetEnemyParameters(kind));
    }

    private (Unit, Dictionary<UnitParameter, float>) PickPlayerUnit()
    {
        var kind = _playerUnitsData[Rng.Range(0, _playerUnitsData.Count)];
        var settings = (BumperSettingsSO)_itemsGlobalSettings!.ItemsByType[kind];
        var building = (CombatBumperImplementation)((Bumper)settings.Template).Implementation;
        // Card levels count from 1 and the list from 0, so level 3 reads entry 2.
        var grade = settings.MetaLevelsData[ItemsFactory.GetCardLevel(kind) - 1].BumperImplementationGrade;
        return (building.UnitTemplate, ((CombatBumperImplementationGrade)grade).UnitParameters);
    }
}
