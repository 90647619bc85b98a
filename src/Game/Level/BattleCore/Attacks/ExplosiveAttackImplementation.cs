/*
 * Searches for a target on each update until CanAttack accepts the current one, then plays the
 * effect, splashes damage around the unit and kills the unit itself.
 */
using Game.Core;

namespace Game;

/// <summary>Runs up to its target and blows itself up.</summary>
public sealed class ExplosiveAttackImplementation : AttackImplementation
{
    [Authored] internal SceneObject _explodeEffect = null!;

    private Unit _unit = null!;

    public override void Init(
        Transform transform, AnimationScript animationScript, UnitsControlSystem unitsControlSystem)
    {
        base.Init(transform, animationScript, unitsControlSystem);
        _unit = transform.Require<Unit>();
    }

    public override void UpdateAttack()
    {
        if (!CanAttack(_currentAttackTarget))
        {
            FindTarget();
            return;
        }

        PoolManager.instance.PlayEffect(_explodeEffect, Position);
        Splash(_unit, _parameters[UnitParameter.DamageRadius], _parameters[UnitParameter.Damage]);
        // Raises OnDie, so the unit leaves its team's roster and counts as fallen.
        _unit.Die(triggerEvent: true);
    }
}
