/*
 * Hands out instances of the pools. The public methods differ in which pools they search, whether
 * they place the instance and what type they return. Behind them, Find picks the pool by the
 * template's id, Prepare moves its cursor to the right instance, and the pool then switches that
 * instance on. A missing pool travels through these steps as null and reaches the caller as null.
 */
using Game.Audio;
using Pool = Game.Core.PoolArrayBuffer<Game.Core.PoolManager.ObjectInstance>;

namespace Game.Core;

// The ways to get an instance. One that is given a position and a rotation stands there before it is switched on.
public partial class PoolManager
{
    /// <summary>
    /// Which pools to look in: both kinds, those of the current scene, or those kept across loads.
    /// </summary>
    private enum Search
    {
        Both,
        Scene,
        Kept,
    }

    public SceneObject? Reuse(SceneObject template) => HandOut(template, Search.Both)?.SceneObject;

    public SceneObject? Reuse(SceneObject template, Vector3 position, Quaternion rotation) =>
        HandOut(template, Search.Both, position, rotation)?.SceneObject;

    /// <summary>
    /// Finds the pool by the scene object that the component sits on, then fetches the same
    /// component from the instance.
    /// </summary>
    public T? Reuse<T>(T template) where T : Component => Reuse(template.SceneObject)?.Get<T>();

    public T? Reuse<T>(T template, Vector3 position, Quaternion rotation) where T : Component =>
        Reuse(template.SceneObject, position, rotation)?.Get<T>();

    /// <summary>
    /// Null when there is no pool or the instance has no PoolObject. A PoolObject of a type other
    /// than T makes the cast throw.
    /// </summary>
    public T? ReusePoolObject<T>(SceneObject template) where T : PoolObject =>
        (T?)HandOut(template, Search.Both)?.PoolObject;

    public T? ReusePoolObject<T>(SceneObject template, Vector3 position, Quaternion rotation) where T : PoolObject =>
        (T?)HandOut(template, Search.Both, position, rotation)?.PoolObject;

    public T? ReusePoolObject<T>(T template) where T : PoolObject => ReusePoolObject<T>(template.SceneObject);

    public T? ReusePoolObject<T>(T template, Vector3 position, Quaternion rotation) where T : PoolObject =>
        ReusePoolObject<T>(template.SceneObject, position, rotation);

    public SceneObject? ReuseSceneObjectScenePool(SceneObject template) => HandOut(template, Search.Scene)?.SceneObject;

    public SceneObject? ReuseSceneObjectScenePool(SceneObject template, Vector3 position, Quaternion rotation) =>
        HandOut(template, Search.Scene, position, rotation)?.SceneObject;

    public SceneObject? ReuseSceneObjectDontDestroyPool(SceneObject template) =>
        HandOut(template, Search.Kept)?.SceneObject;

    public SceneObject? ReuseSceneObjectDontDestroyPool(SceneObject template, Vector3 position, Quaternion rotation) =>
        HandOut(template, Search.Kept, position, rotation)?.SceneObject;

    public PoolObject? ReusePoolObjectScenePool(SceneObject template) => HandOut(template, Search.Scene)?.PoolObject;

    public PoolObject? ReusePoolObjectScenePool(SceneObject template, Vector3 position, Quaternion rotation) =>
        HandOut(template, Search.Scene, position, rotation)?.PoolObject;

    public PoolObject? ReusePoolObjectDontDestroyPool(SceneObject template) =>
        HandOut(template, Search.Kept)?.PoolObject;

    public PoolObject? ReusePoolObjectDontDestroyPool(SceneObject template, Vector3 position, Quaternion rotation) =>
        HandOut(template, Search.Kept, position, rotation)?.PoolObject;

    /// <summary>
    /// Needs no template: CreateSoundPool has noted the key. It looks only among the kept pools.
    /// </summary>
    public Sound? ReuseSound() => (Sound?)Prepare(_dontDestroyPoolsDictionary.GetValueOrDefault(_soundKeyPool), "sound")
        ?.ReuseCurrentObjectInstance().PoolObject;

    private ObjectInstance? HandOut(SceneObject template, Search search) =>
        Prepare(Find(template, search), template.Name)?.ReuseCurrentObjectInstance();

    private ObjectInstance? HandOut(SceneObject template, Search search, Vector3 position, Quaternion rotation) =>
        Prepare(Find(template, search), template.Name)?.ReuseCurrentObjectInstance(position, rotation);

    /// <summary>
    /// When a template has a pool of each kind, Both yields the scene's, and the kept one is used
    /// only in its absence.
    /// </summary>
    private Pool? Find(SceneObject template, Search search) => search switch
    {
        Search.Scene => _scenePoolsDictionary.GetValueOrDefault(template.Id),
        Search.Kept => _dontDestroyPoolsDictionary.GetValueOrDefault(template.Id),
        _ => Find(template, Search.Scene) ?? Find(template, Search.Kept),
    };

    /// <summary>Puts the pool's cursor on the instance to hand out next, growing the pool if it may and must.</summary>
    private static Pool? Prepare(Pool? pool, string name)
    {
        // Only a warning, as the callers pass the null on.
        if (pool is null)
        {
            Log.Warning($"There is no {name} pool!");
        }
        else if (!pool.AutoFillBuffer)
        {
            // A pool that may not grow moves on by one at each call, busy or not. With 3
            // instances, every third call gets the same one again, which is by then the one handed
            // out longest ago.
            pool.SkipCurrent();
        }
        else if (!pool.SeekFreeObject())
        {
            // Reached when all are busy. A pool of 5 that grows by 10 then has 15 instances, and
            // the second search puts the cursor on a free one; without it, a busy one could be
            // handed out.
            pool.Add(CreateInstances(pool.TemplateIn, pool.AutoFillCount, pool.HolderTransform));
            pool.SeekFreeObject();
        }

        return pool;
    }
}
