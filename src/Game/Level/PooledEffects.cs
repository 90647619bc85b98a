using Game.Core;

namespace Game;

public static class PooledEffects
{
    /// <summary>Shows an effect from its pool, upright. The effect goes back by itself.</summary>
    public static void PlayEffect(this PoolManager pools, SceneObject template, Vector2 position) =>
        pools.Reuse(template, position.WithZ(), Quaternion.Identity);
}
