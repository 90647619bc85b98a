namespace Game;

/// <summary>A pooled fighter of either team. Its two behaviours decide how it attacks and how it moves.</summary>
public sealed class Unit : Component, IAttackTarget
{
    /// <summary>Not raised for the units that are cleared away when a battle ends.</summary>
    public static readonly RunEvent<Unit> OnDie = new();

    /// <summary>Raised when a fallen or cleared unit vanishes.</summary>
    public static readonly RunEvent<Unit> OnDisable = new();

    private static readonly Quaternion FacingLeft = Quaternion.Euler(0, 180, 0);

    [Authored] internal AttackImplementation _attackImplementation = null!;
    [Authored] internal MoveImplementation _moveImplementation = null!;

    /// <summary>The visible child, which turns and carries the <see cref="AnimationScript"/>.</summary>
    [Authored] internal Transform _model = null!;

    [Authored] internal Material _globalMaterial = null!;
    [Authored] internal Material _hitMaterial = null!;
    [Authored] internal float _hitEffectTime;

    /// <summary>The seconds between vanishing and going back to the pool.</summary>
    [Authored] internal float _disableDelay;

    [Authored] internal SceneObject? _canvas;
    [Authored] internal Image? _healthBar;

    private readonly HealthComponent _healthComponent = new(0, 100);
    private readonly Dictionary<UnitParameter, float> _startParameters = [];
    private readonly Dictionary<UnitParameter, float> _parameters = [];
    private readonly Dictionary<string, (Transform, Vector3)> _parts = [];
    private bool _isInited;
    private Transform _t = null!;
    private Body2D _rb = null!;
    private AnimationScript _animationScript = null!;
    private HitFlash _hitFlash = null!;
    private Team _team;
    private float _stunTime;

    public bool IsInited => _isInited;
    public bool IsDead => _healthComponent.IsDead;

    public Vector2 Position
    {
        get => _t.Position.XY;
        set => _t.Position = value.WithZ();
    }

    public Team Team
    {
        get => _team;
        set => _team = value;
    }

    internal HealthComponent HealthComponent => _healthComponent;

    public void Init(UnitsControlSystem unitsControlSystem)
    {
        _isInited = true;
        _attackImplementation.Init(_t, _animationScript, unitsControlSystem);
        _moveImplementation.Init(_t, _rb, _animationScript);
    }

    /// <summary>Begins a new life with copies of the given statistics.</summary>
    public void Reuse(Team team, Dictionary<UnitParameter, float> parameters)
    {
        _team = team;
        _startParameters.Clear();
        _parameters.Clear();
        foreach (var (parameter, value) in parameters)
            _startParameters[parameter] = _parameters[parameter] = value;

        _attackImplementation.Reuse(team, _parameters);
        _moveImplementation.Reuse(team, _parameters);
        _animationScript.ResetState(AnimationStates.Idle01);
        _t.LocalScale = Vector3.One;
        _rb.Simulated = true;
        _healthComponent.Set(_parameters[UnitParameter.Health], _parameters[UnitParameter.Health]);
        _stunTime = 0;
    }

    /// <summary>One fixed step.</summary>
    public void DoUpdate()
    {
        // Those lower on the screen are drawn in front.
        var position = Position;
        _t.Position = position.WithZ(position.Y);
        if (Clock.Time < _stunTime)
            return;

        var target = _attackImplementation.CurrentAttackTarget;
        if (_attackImplementation.IsAttacking)
            _moveImplementation.StopMove();
        else
            _moveImplementation.DoMove(target);

        if (target is not (null or Wall))
            _model.LocalRotation = _moveImplementation.CurrentMoveDirection.X < 0 ? FacingLeft : Quaternion.Identity;

        _attackImplementation.UpdateAttack();
    }

    public void TakeDamage(float damage)
    {
        if (IsDead)
            return;

        _hitFlash.Play();
        if (_healthComponent.Health - damage > 0)
        {
            _healthComponent.Hit(damage);
            RefreshHealthBar();
        }
        else
        {
            Die(triggerEvent: true);
        }
    }

    public void Heal(float heal)
    {
        _healthComponent.Heal(heal);
        RefreshHealthBar();
    }

    public void Kick(float kickForce) => _rb.AddForce(-_moveImplementation.CurrentMoveDirection * kickForce);

    public void Stun(float stunDuration) => _stunTime = Clock.Time + stunDuration;

    /// <summary>Raises a statistic by a share of the value that the unit was spawned with.</summary>
    public void Grade(UnitParameter parameter, float value)
    {
        var gain = _startParameters[parameter] * value;
        _parameters[parameter] += gain;
        if (parameter == UnitParameter.Health)
            _healthComponent.ChangeTotalHealth(gain);
    }

    /// <summary>
    /// Falls or, without the event, cheers; then vanishes. A unit that is dead already stays as it is.
    /// </summary>
    public void Die(bool triggerEvent)
    {
        if (IsDead)
            return;

        _healthComponent.Kill();
        _rb.Simulated = false;
        _canvas?.SetActive(false);
        if (triggerEvent)
            OnDie.Invoke(this);

        var farewell = triggerEvent ? AnimationStates.Death01 : AnimationStates.Win01;
        _animationScript.PlayAnimationWithEvent(farewell, () => StartRoutine(Disable()));
    }

    /// <summary>A part of the figure, and the scale that it had before anybody asked for it.</summary>
    public (Transform Part, Vector3 StartScale) GetPart(string name)
    {
        if (_parts.TryGetValue(name, out var known))
            return known;

        var part = _t.Find(name, includeInactive: true)
            ?? throw new InvalidOperationException($"{SceneObject} has no part named {name}.");
        return _parts[name] = (part, part.LocalScale);
    }

    protected override void Wake()
    {
        _t = Transform;
        _rb = Require<Body2D>();
        _animationScript = _model.Require<AnimationScript>();
        _hitFlash = new HitFlash(SceneObject, _globalMaterial, _hitMaterial, _hitEffectTime);
    }

    protected override void OnDrawDebug()
    {
        DebugDraw.Color = Color.Green;
        if (_parameters.TryGetValue(UnitParameter.AttackRange, out var range))
            DebugDraw.WireSphere(Transform.Position, range);
    }

    private void RefreshHealthBar()
    {
        if (_healthBar is null)
            return;

        _canvas?.SetActive(true);
        _healthBar.FillAmount = _healthComponent.Ratio;
    }

    private IEnumerator Disable()
    {
        _t.LocalScale = Vector3.Zero;
        OnDisable.Invoke(this);
        yield return Wait.Seconds(_disableDelay);
        SceneObject.SetActive(false);
    }
}
