namespace Game;

/// <summary>The health of a unit or of the wall.</summary>
public sealed class HealthComponent(float initHealth, float totalHealth)
{
    /// <summary>Raised with the share of the maximum that is left.</summary>
    public readonly GameEvent<float> OnHealthChanged = new();

    public readonly GameEvent OnKill = new();

    private float _curHealth = initHealth;
    private float _maxHealth = MathF.Max(initHealth, totalHealth);
    private bool _isDead;

    public float Health => _curHealth;
    public float MaxHealth => _maxHealth;
    public float Ratio => _curHealth / _maxHealth;
    public bool IsFullHealth => _curHealth >= _maxHealth;
    public bool IsDead => _isDead;

    /// <summary>Any health above 0 brings the dead back.</summary>
    public void Set(float health, float totalHealth)
    {
        _maxHealth = totalHealth;
        if (health > 0)
            _isDead = false;
        Change(health);
    }

    /// <summary>Moves the maximum; the current health keeps its share of it.</summary>
    public void ChangeTotalHealth(float deltaChange)
    {
        var oldMaxHealth = _maxHealth;
        _maxHealth += deltaChange;

        // The wall's label drops fractions, so a whole result must come out whole.
        Change((float)((double)_maxHealth * _curHealth / oldMaxHealth));
    }

    public void Heal(float healthChange)
    {
        if (!_isDead)
            Change(MathF.Min(_curHealth + healthChange, _maxHealth));
    }

    public void Hit(float healthChange)
    {
        if (_isDead)
            return;

        if (_curHealth - healthChange > 0)
            Change(_curHealth - healthChange);
        else
            Kill();
    }

    public void Kill()
    {
        _isDead = true;
        Change(0);
        OnKill.Invoke();
    }

    public void RestoreFullHealth()
    {
        _isDead = false;
        Change(_maxHealth);
    }

    public override string ToString() => string.Format("Health: {0}.\nMax Health: {1}.", _curHealth, _maxHealth);

    private void Change(float health)
    {
        _curHealth = health;
        OnHealthChanged.Invoke(Ratio);
    }
}
