/*
 * Replaces the direct strike with a projectile that strikes through a callback when it arrives.
 * Launch and Ricochet call each other through that callback with one jump less each time, which
 * ends the chain.
 */
namespace Game;

/// <summary>Sends the strike with a projectile, which may jump on to further targets.</summary>
public sealed class RangeAttackImplementation : AttackImplementation
{
    [Authored] internal Transform _shootPoint = null!;
    [Authored] internal Projectile _projectileTemplate = null!;

    private ProjectilesControlSystem _projectilesControlSystem = null!;

    public override void Init(
        Transform transform, AnimationScript animationScript, UnitsControlSystem unitsControlSystem)
    {
        base.Init(transform, animationScript, unitsControlSystem);
        _projectilesControlSystem = GameManager.instance.ProjectilesControlSystem;
    }

    protected override void Attack(IAttackTarget target) => Launch(
        _shootPoint.Position.XY, target, (int)_parameters.GetValueOrDefault(UnitParameter.Ricochet));

    private void Launch(Vector2 from, IAttackTarget target, int jumps) =>
        _projectilesControlSystem.SpawnProjectile(_projectileTemplate, from).Setup(target.Transform, () =>
        {
            // Runs before the strike, so a target that this hit kills can still pass the
            // projectile on.
            Ricochet(target, jumps);
            base.Attack(target);
        });

    private void Ricochet(IAttackTarget from, int jumps)
    {
        if (jumps <= 0 || from.IsDead)
            return;

        // Just the target being left is excluded, so with two foes and two jumps the path can be
        // A, B, A.
        if (_unitsControlSystem.GetClosestAttackTarget(from.Position, _team, from) is { } next)
            Launch(from.Position, next, jumps - 1);
    }
}
