/*
 * Creates, finds and destroys the pools, which are stored in two dictionaries under their
 * template's id. Wake registers the one manager and builds the authored pools; others are added
 * through the Create methods. Every pool has a holder object for its instances: the holders of
 * kept pools hang below this manager and survive with it, while the others belong to a scene. When
 * a scene starts loading, the scene pools are forgotten.
 */
using Pool = Game.Core.PoolArrayBuffer<Game.Core.PoolManager.ObjectInstance>;

namespace Game.Core;

/// <summary>
/// Holds the pools, each known by its template: those kept across scene loads, and those of the current scene, which
/// are searched first. Asking for a pool that does not exist logs a warning and yields nothing.
/// </summary>
public sealed partial class PoolManager : Component
{
    private const int AUTO_FILL_UP_ARRAY_ELEMENTS_COUNT = 10;

    private static readonly RunLocal<PoolManager?> _instance = new();

    [Authored] internal PoolSettings[] _dontDestroyOnLoadPools = [];
    [Authored] internal PoolSettings? _soundPool;

    private readonly Dictionary<int, Pool> _dontDestroyPoolsDictionary = [];
    private readonly Dictionary<int, Pool> _scenePoolsDictionary = [];
    /// <summary>
    /// The template id under which ReuseSound finds its pool.
    /// </summary>
    private int _soundKeyPool;

    public static PoolManager instance => _instance.Required;

    public void CreateDontDestroyPool(PoolSettings poolSettings)
    {
        // A second request for the same template is ignored, even if its size or growth differs.
        if (_dontDestroyPoolsDictionary.ContainsKey(poolSettings.Template.Id))
            return;

        var holder = new SceneObject(poolSettings.Template.Name + " pool", Transform);
        _dontDestroyPoolsDictionary[poolSettings.Template.Id] = CreatePool(poolSettings, holder.Transform);
    }

    public void CreateDontDestroyPool(
        SceneObject template, int initialPoolSize, bool autoFill = true, int autoFillCount = 0) =>
        CreateDontDestroyPool(new PoolSettings(template, initialPoolSize, autoFill, autoFillCount));

    /// <summary>Creates a pool that ends with the scene of <paramref name="sceneTransform"/>.</summary>
    public void CreateScenePool(PoolSettings poolSettings, Transform sceneTransform)
    {
        // Only scene pools are checked, so a template may have a kept pool as well; the scene's
        // then comes first.
        if (_scenePoolsDictionary.ContainsKey(poolSettings.Template.Id))
            return;

        var holder = new SceneObject(poolSettings.Template.Name + " scene_pool");

        // A scene's canvases hang below the kept UI manager, but their pools must not outlive the scene.
        if (!sceneTransform.SceneObject.IsKeptAcrossLoads)
            holder.MoveToScene(sceneTransform.SceneObject.Scene);
        _scenePoolsDictionary[poolSettings.Template.Id] = CreatePool(poolSettings, holder.Transform);
    }

    /// <inheritdoc cref="CreateScenePool(PoolSettings, Transform)"/>
    public void CreateScenePool(SceneObject template, int initialPoolSize, Transform sceneTransform,
        bool autoFill = true, int autoFillCount = 0) =>
        CreateScenePool(new PoolSettings(template, initialPoolSize, autoFill, autoFillCount), sceneTransform);

    public void CreateSoundPool(PoolSettings poolSettings)
    {
        // Set even when the template already has a pool, which then serves as the sound pool. A
        // later call with another template redirects ReuseSound and leaves the earlier pool in
        // place.
        _soundKeyPool = poolSettings.Template.Id;
        CreateDontDestroyPool(poolSettings);
    }

    /// <summary>
    /// Asks without the warning that a failed Reuse logs.
    /// </summary>
    public bool HasPoolOf(SceneObject targetTemplate) => Find(targetTemplate, Search.Both) is not null;

    public void DestroyPool(SceneObject template)
    {
        // Removes one pool per call, the scene's first. If the template also has a kept pool, that
        // one stays until a second call. A template without a pool is ignored.
        if (_scenePoolsDictionary.Remove(template.Id, out var pool)
            || _dontDestroyPoolsDictionary.Remove(template.Id, out pool))
        {
            pool.CleanUp();
        }
    }

    /// <summary>Returns every instance in use that has a <see cref="PoolObject"/>.</summary>
    public void DeactivateActivePoolObjects() => PoolObject.OnDeactivateAllPoolObjects.Invoke();

    public void OnSceneChanged() => DeactivateActivePoolObjects();

    protected override void Wake()
    {
        // A manager that fails to register creates no pools and does not listen for scene loads.
        if (!_instance.TryRegister(this))
            return;

        // The holders of the kept pools are children of this object, so they last only as long as
        // it does.
        SceneObject.KeepAcrossLoads();
        foreach (var pool in _dontDestroyOnLoadPools)
            CreateDontDestroyPool(pool);
        if (_soundPool is { } soundPool)
            CreateSoundPool(soundPool);
        SceneSystem.OnSceneStartLoading.AddListener(ClearScenePools);
    }

    private static Pool CreatePool(PoolSettings settings, Transform holder)
    {
        // Replaces 0 with the usual 10, because a full pool that grew by 0 would still have
        // nothing free. The settings are a value type, so the caller's copy does not change.
        if (settings.AutoFillCount == 0)
            settings = settings with { AutoFillCount = AUTO_FILL_UP_ARRAY_ELEMENTS_COUNT };
        return new Pool(CreateInstances(settings.Template, settings.PoolSize, holder), settings, holder);
    }

    /// <summary>
    /// Serves both a new pool and one that grows, which is why the holder is passed in. The
    /// instances come out switched off.
    /// </summary>
    private static ObjectInstance[] CreateInstances(SceneObject template, int count, Transform holder)
    {
        var instances = new ObjectInstance[count];
        for (var i = 0; i < count; i++)
        {
            instances[i] = new ObjectInstance(template.Instantiate());
            instances[i].SetParent(holder);
        }

        return instances;
    }

    /// <summary>
    /// Destroys nothing: the objects go with their scene. Dropping the entries keeps a later Reuse
    /// from reaching them and lets the next scene create a pool for the same template.
    /// </summary>
    private void ClearScenePools() => _scenePoolsDictionary.Clear();
}
