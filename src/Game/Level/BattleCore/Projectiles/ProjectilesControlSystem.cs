using Game.Core;

namespace Game;

/// <summary>Hands out projectiles and advances those in flight.</summary>
public sealed class ProjectilesControlSystem : Component
{
    private readonly Roster<Projectile> _projectiles = new();
    private PoolManager _poolManager = null!;

    /// <summary>The caller sends it on its way with <see cref="Projectile.Setup"/>.</summary>
    public Projectile SpawnProjectile(Projectile template, Vector2 position)
    {
        var projectile = _poolManager.Reuse(template, position.WithZ(), Quaternion.Identity)!;
        _projectiles.Add(projectile);
        return projectile;
    }

    public void RemoveProjectile(Projectile projectile)
    {
        _projectiles.Remove(projectile);
        if (projectile.HitEffect is { } effect)
            _poolManager.PlayEffect(effect, projectile.Position);
    }

    /// <summary>The strikes that are still in flight are lost.</summary>
    public void ClearProjectiles()
    {
        foreach (var projectile in _projectiles.Members)
            projectile.Remove(withComplete: false);
        _projectiles.Clear();
    }

    protected override void Wake()
    {
        _poolManager = PoolManager.instance;
        Projectile.OnRemove.AddListener(RemoveProjectile);
    }

    protected override void FixedUpdate()
    {
        var step = Clock.FixedStep;
        foreach (var projectile in _projectiles)
            projectile.DoUpdate(step);
    }
}
