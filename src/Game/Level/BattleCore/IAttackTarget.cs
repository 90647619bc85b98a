namespace Game;

/// <summary>Anything that units attack: another unit, or the wall.</summary>
public interface IAttackTarget
{
    Vector2 Position { get; set; }
    Transform Transform { get; }
    bool IsDead { get; }
    Team Team { get; set; }

    void TakeDamage(float damage);

    void Heal(float heal);

    void Kick(float kickForce);

    void Stun(float stunDuration);
}
