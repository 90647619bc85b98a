/*
 * Setup fixes the starting point and the flight time once the projectile has been placed, and
 * DoUpdate then moves it each step until its progress reaches 1. Remove runs the callback, raises
 * OnRemove and deactivates the object.
 */
namespace Game;

/// <summary>Follows its target and always arrives, after a flight time that is fixed at the launch.</summary>
public sealed class Projectile : Component
{
    /// <summary>Raised when a projectile arrives.</summary>
    public static readonly RunEvent<Projectile> OnRemove = new();

    [Authored] internal float _flySpeed;
    [Authored] internal SceneObject? _hitEffect;

    private Transform _t = null!;
    private float _progress;
    private Vector2 _startPosition;
    private Transform _targetTransform = null!;
    private float _flyTime;
    private Action? _callback;

    public SceneObject? HitEffect => _hitEffect;
    public Vector2 Position => _t.Position.XY;

    public void Setup(Transform targetTransform, Action? callback)
    {
        _progress = 0;
        _startPosition = Position;
        _targetTransform = targetTransform;
        _callback = callback;
        // A distance of 6 at a speed of 3 takes 2 seconds; if the target moves away, the
        // projectile flies faster to keep that time.
        _flyTime = Vector2.Distance(_startPosition, targetTransform.Position.XY) / _flySpeed;
    }

    public void DoUpdate(float deltaTime)
    {
        _progress += deltaTime / _flyTime;
        if (_progress >= 1)
        {
            Remove(withComplete: true);
            return;
        }

        var next = Vector2.Lerp(_startPosition, _targetTransform.Position.XY, _progress);
        // Must precede the move, since the heading is measured from the old Position.
        _t.Rotation = Quaternion.PointingUp((next - Position).Normalized);
        _t.Position = next.WithZ();
    }

    /// <summary>Goes back to the pool; <paramref name="withComplete"/> delivers the strike first.</summary>
    public void Remove(bool withComplete)
    {
        // Without completion OnRemove stays silent too, so RemoveProjectile does not change the
        // roster while ClearProjectiles walks it.
        if (withComplete)
        {
            _callback?.Invoke();
            OnRemove.Invoke(this);
        }

        SceneObject.SetActive(false);
    }

    protected override void Wake() => _t = Transform;
}
