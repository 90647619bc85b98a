/*
 * Wraps a health component as a target for attacks and mirrors its values in a bar and a label.
 * Hits, healing and raises of the maximum go through methods that change the component first and
 * redraw afterwards. Death is reported by the component itself: GameManager listens to its kill
 * event and ends the level as lost. Init also hands the team to the gates, which open only for
 * that team.
 */
namespace Game;

/// <summary>What the player defends. The level is lost when its health runs out.</summary>
public sealed class Wall : Component, IAttackTarget
{
    [Authored] internal List<Gates> _gates = null!;
    [Authored] internal Material _globalMaterial = null!;
    [Authored] internal Material _hitMaterial = null!;
    [Authored] internal float _hitEffectTime;
    [Authored] internal Image _wallHealthBar = null!;
    [Authored] internal Label _wallHealthValue = null!;

    private readonly HealthComponent _healthComponent = new(0, 100);
    private Transform _t = null!;
    private Team _team;
    private float _startHealth;
    private HitFlash _hitFlash = null!;

    public IReadOnlyList<Gates> Gates => _gates;
    public HealthComponent HealthComponent => _healthComponent;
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

    public void Init(Team team, float health)
    {
        _team = team;
        _startHealth = health;
        _healthComponent.Set(health, health);
        RefreshHealthBar();
        foreach (var gate in _gates)
            gate.Init(team);
    }

    public void TakeDamage(float damage)
    {
        // A dead wall neither flashes nor takes further hits.
        if (IsDead)
            return;

        _hitFlash.Play();
        _healthComponent.Hit(damage);
        RefreshHealthBar();
    }

    public void Heal(float heal)
    {
        _healthComponent.Heal(heal);
        RefreshHealthBar();
    }

    public void Kick(float kickForce)
    {
    }

    public void Stun(float stunDuration)
    {
    }

    /// <summary>Raises the maximum by a share of the health that the level began with.</summary>
    public void AddHealth(float value)
    {
        // The share is taken from the starting health, so raises do not compound: with a start of
        // 200, a value of 0.1 passes 20 each time.
        _healthComponent.ChangeTotalHealth(_startHealth * value);
        RefreshHealthBar();
    }

    public void Die() => _healthComponent.Kill();

    /// <summary>
    /// Gives way over so many seconds of game time, slowly at first, and falls. Mending no longer holds it up, and
    /// hits only hasten the fall.
    /// </summary>
    public IEnumerator Crumble(float seconds)
    {
        var (health, start) = (_healthComponent.Health, Clock.Time);
        while (!IsDead)
        {
            yield return null;
            // The curve runs from the health at the call: 100 health over 2 seconds leaves 75
            // after 1 second, since the eased half is 0.25.
            var left = health * (1 - Ease.InQuad.Evaluate((Clock.Time - start) / seconds));
            // Only health above the curve is removed. Healing is therefore taken away again, while
            // a wall already hit below the curve waits until the curve reaches it.
            if (left < _healthComponent.Health)
                _healthComponent.Hit(_healthComponent.Health - left);
            RefreshHealthBar();
        }
    }

    protected override void Wake()
    {
        _t = Transform;
        _hitFlash = new HitFlash(SceneObject, _globalMaterial, _hitMaterial, _hitEffectTime);
    }

    protected override void Start() => _t.Position = Position.WithZ(Position.Y);

    private void RefreshHealthBar()
    {
        _wallHealthBar.FillAmount = _healthComponent.Ratio;
        // The casts cut off fractions, so a wall with 0.6 health shows 0 and still stands.
        _wallHealthValue.Text = string.Format("{0}/{1}", (int)_healthComponent.Health, (int)_healthComponent.MaxHealth);
    }
}
