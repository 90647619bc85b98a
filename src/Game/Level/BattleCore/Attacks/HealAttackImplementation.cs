/*
 * Waits out the attack delay, picks a random unit of its team and winds up; Release then heals the
 * target it is given. While _isHealing is set the unit stands still, because Unit asks IsAttacking
 * before each move.
 */
using Game.Core;

namespace Game;

/// <summary>Never fights: it stops now and then to heal a random unit of its own team.</summary>
public sealed class HealAttackImplementation : AttackImplementation
{
    [Authored] internal SceneObject _healEffect = null!;

    private PoolManager _poolManager = null!;
    private bool _isHealing;

    public override bool IsAttacking => _isHealing;

    public override void Init(
        Transform transform, AnimationScript animationScript, UnitsControlSystem unitsControlSystem)
    {
        base.Init(transform, animationScript, unitsControlSystem);
        _poolManager = PoolManager.instance;
    }

    public override void UpdateAttack()
    {
        // GetRandomUnit needs at least one unit, so an empty team is turned away here.
        if (!IsDelayComplete || !_unitsControlSystem.HasTeamUnits(_team))
            return;

        _isHealing = true;
        WindUp(_unitsControlSystem.GetRandomUnit(_team));
    }

    protected override void Release(IAttackTarget? target)
    {
        if (target is null || target.IsDead)
        {
            SkipDelay();
            return;
        }

        _poolManager.PlayEffect(_healEffect, target.Position);
        // Health stops at the maximum, so any surplus is lost.
        target.Heal(_parameters[UnitParameter.Damage]);
        _isHealing = false;
    }
}
