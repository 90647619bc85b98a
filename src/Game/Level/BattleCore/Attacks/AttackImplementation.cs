using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>
/// How a unit finds its target and what its strike does. Left as it is, this is the melee attack: once per delay it
/// winds up against the closest enemy in reach, and strikes when the animation says so.
/// </summary>
public abstract class AttackImplementation
{
    /// <summary>Raised with the position of a target that takes a critical hit.</summary>
    public static readonly RunEvent<Vector2> OnCritical = new();

    protected Transform _t = null!;
    protected Team _team;
    protected AnimationScript _animationScript = null!;
    protected UnitsControlSystem _unitsControlSystem = null!;
    protected Dictionary<UnitParameter, float> _parameters = null!;
    protected IAttackTarget? _currentAttackTarget;

    private float _lastAttackTime;
    private IAttackTarget? _windUpTarget;
    private Action? _onWindUpEnd;

    public IAttackTarget? CurrentAttackTarget => _currentAttackTarget;

    /// <summary>While this holds the unit stands still.</summary>
    public virtual bool IsAttacking => CanAttack(_currentAttackTarget);

    protected Vector2 Position => _t.Position.XY;

    protected bool IsDelayComplete => Clock.Time - _lastAttackTime >= 1 / _parameters[UnitParameter.AttackSpeed];

    public virtual void Init(
        Transform transform, AnimationScript animationScript, UnitsControlSystem unitsControlSystem)
    {
        _t = transform;
        _animationScript = animationScript;
        _unitsControlSystem = unitsControlSystem;
    }

    /// <summary>Begins a new life. The map stays shared with the unit, so upgrades take effect at once.</summary>
    public virtual void Reuse(Team team, Dictionary<UnitParameter, float> parameters)
    {
        _team = team;
        _parameters = parameters;
        _currentAttackTarget = _windUpTarget = null;
        SkipDelay();
    }

    /// <summary>One fixed step.</summary>
    public virtual void UpdateAttack()
    {
        // Running off after another target cuts the animation short of its event. That costs no delay either.
        if (_windUpTarget is not null && _animationScript.CurrentAnimState != AnimationStates.Attack01)
        {
            _windUpTarget = null;
            SkipDelay();
        }

        FindTarget();
        if (CanAttack(_currentAttackTarget) && IsDelayComplete)
            WindUp(_currentAttackTarget);
    }

    /// <summary>The strike, with whatever the statistics add to it: critical hit, splash, kick and stun.</summary>
    protected virtual void Attack(IAttackTarget target)
    {
        var damage = _parameters[UnitParameter.Damage];
        if (Roll(UnitParameter.CriticalChance))
        {
            OnCritical.Invoke(target.Position);
            damage *= _parameters[UnitParameter.CriticalCoef];
        }

        target.TakeDamage(damage);
        if (_parameters.TryGetValue(UnitParameter.DamageRadius, out var radius))
            Splash(target, radius, damage);
        if (Roll(UnitParameter.KickChance))
            target.Kick(_parameters[UnitParameter.KickForce]);
        if (Roll(UnitParameter.StunChance))
            target.Stun(_parameters[UnitParameter.StunDuration]);
    }

    /// <summary>The moment in the attack animation at which the deed is done.</summary>
    protected virtual void Release(IAttackTarget? target)
    {
        if (CanAttack(target))
            Attack(target);
        else
            SkipDelay();
    }

    protected void FindTarget() =>
        _currentAttackTarget = _unitsControlSystem.GetClosestAttackTarget(Position, _team, excludeTarget: null);

    /// <summary>Starts the delay and the attack animation, whose event leads to <see cref="Release"/>.</summary>
    protected void WindUp(IAttackTarget? target)
    {
        _lastAttackTime = Clock.Time;
        _windUpTarget = target;
        _animationScript.SetAnimationState(AnimationStates.Attack01, skipIfCurrent: false);
        _animationScript.SetOneShotEventCallback(_onWindUpEnd ??= EndWindUp);
    }

    protected void SkipDelay() => _lastAttackTime = float.MinValue;

    /// <summary>Hurts the foes around <paramref name="center"/>, but not that one itself.</summary>
    protected void Splash(IAttackTarget center, float radius, float damage)
    {
        foreach (var target in _unitsControlSystem.GetAttackTargetsInRadius(center.Position, radius, _team))
        {
            if (target != center)
                target.TakeDamage(damage);
        }
    }

    protected bool CanAttack([NotNullWhen(true)] IAttackTarget? target)
    {
        if (target is null || target.IsDead)
            return false;

        var offset = target.Position - Position;
        return (target is Wall ? MathF.Abs(offset.Y) : offset.Length()) <= _parameters[UnitParameter.AttackRange];
    }

    private void EndWindUp()
    {
        var target = _windUpTarget;
        _windUpTarget = null;
        Release(target);
    }

    private bool Roll(UnitParameter chance) => _parameters.TryGetValue(chance, out var value) && Rng.Value <= value;
}
