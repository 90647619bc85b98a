namespace Game.Core;

/// <summary>Creates a scene's authored pools, and then switches its object off.</summary>
public sealed class PoolsScene : Component
{
    [Authored] internal PoolManager.PoolSettings[] _pools = [];

    protected override void Wake()
    {
        foreach (var pool in _pools)
            PoolManager.instance.CreateScenePool(pool, Transform);
        SceneObject.SetActive(false);
    }
}
