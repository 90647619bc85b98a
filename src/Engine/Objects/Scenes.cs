namespace Engine;

/// <summary>The scene that is playing, the objects kept across loads, and the way from one scene to the next.</summary>
public static class Scenes
{
    /// <summary>Raised once the new scene's objects have woken.</summary>
    public static readonly RunEvent<Scene> OnLoaded = new();

    public static readonly RunEvent<Scene> OnUnloaded = new();

    private static readonly RunLocal<State> Current = new(() => new State());

    public static Scene Active => Current.Value.Active;

    internal static Scene Kept => Current.Value.Kept;

    /// <summary>Where new root objects go.</summary>
    internal static Scene Target => Current.Value.UnderConstruction ?? Active;

    /// <summary>Names a scene. Nothing that <paramref name="build"/> creates wakes before it has returned.</summary>
    public static void Register(string name, Action build) => Current.Value.Builders[name] = build;

    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        Current.Value.Requests.Enqueue(load);
        return load;
    }

    public static T? FindFirst<T>(bool includeInactive = false) where T : class =>
        FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a kind that is not on its way out. Walks all objects: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Active.RootList.Concat(Kept.RootList))
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }

        found.RemoveAll(static match => match is Component { SceneObject.IsBeingDestroyed: true });
        return found;
    }

    /// <summary>Runs a builder so that the objects it creates land in a scene that is not playing.</summary>
    internal static void Assemble(Scene scene, Action build)
    {
        var state = Current.Value;
        var outer = state.UnderConstruction;
        state.UnderConstruction = scene;
        try
        {
            build();
        }
        finally
        {
            state.UnderConstruction = outer;
        }
    }

    internal static void LoadRequested()
    {
        var state = Current.Value;
        if (!state.Requests.TryDequeue(out var load))
            return;

        if (state.Builders.TryGetValue(load.SceneName, out var build))
            Replace(state, new Scene(load.SceneName), build);
        else
            Log.Error($"There is no scene named \"{load.SceneName}\".");
        load.IsDone = true;
    }

    internal static void DestroyAll() => SceneObject.DestroyNow([.. Active.RootList, .. Kept.RootList]);

    private static void Replace(State state, Scene scene, Action build)
    {
        var old = state.Active;
        while (old.RootList.Count > 0)
            SceneObject.DestroyNow([.. old.RootList]);
        state.Active = scene;
        OnUnloaded.Invoke(old);

        try
        {
            Assemble(scene, build);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, scene);
        }

        scene.Play();
        OnLoaded.Invoke(scene);
    }

    private sealed class State
    {
        public readonly Dictionary<string, Action> Builders = [];
        public readonly Queue<SceneLoad> Requests = [];
        public readonly Scene Kept = new("Kept across loads", isPlaying: true);
        public Scene Active = new("Empty", isPlaying: true);
        public Scene? UnderConstruction;
    }
}
