/*
 * Runs a load as one chain: an optional load screen covers and its callback reaches
 * StartSceneLoad, FollowLoad waits for the scene, and AwaitInitialization waits for the scene's
 * own setup, uncovers and raises OnSceneFullReady. Both routines count as busy, and a request that
 * reaches StartSceneLoad meanwhile ends there without raising an event. The public overloads
 * choose the screens and whether the load's progress is followed. The screen to uncover with sits
 * in one field until the chain's end. The scene history is kept apart from this, by a listener on
 * the engine's load notifications.
 */
namespace Game.Core;

/// <summary>
/// The game's only scene loader. A load covers the display, replaces the scene, waits until the new one is ready and
/// uncovers. A request that finds another load under way when its screen has covered is dropped.
/// </summary>
public sealed class SceneSystem : Component
{
    public const string BootSceneName = "_Loader";

    private const float ReadyDelayOutsideBoot = 0.5f;

    /// <summary>The new scene is ready, and the load screen is on its way out.</summary>
    public static readonly RunEvent OnSceneFullReady = new();

    public static readonly RunEvent<Scene> OnSceneUnloaded = new();
    public static readonly RunEvent OnSceneStartLoading = new();

    private static readonly RunLocal<SceneSystem?> _instance = new();
    private static readonly RunLocal<(Scene? Active, Scene? Previous)> History = new();

    public bool VerboseLogs;

    /// <summary>
    /// Holds the async loads that FollowLoad waits for. A load that is not async is never added, so
    /// the list is then empty and the wait ends at once.
    /// </summary>
    private readonly List<SceneLoad> _scenesLoad = [];
    private SceneTypes _currentSceneType;
    private Routine? _sceneLoading;
    private Routine? _scriptsInitialization;
    private LoadScreen? _hideLoadScreenTransition;
    private float _totalSceneLoadProgress;
    private float _totalInitialisationProgress;

    /// <summary>
    /// The getter stores nothing itself; the field is filled when the component registers in Wake.
    /// </summary>
    public static SceneSystem Instance =>
        _instance.Value ?? Scenes.FindFirst<SceneSystem>() ?? Singleton.CreateKept<SceneSystem>("SceneSystem");

    public static Scene ActiveScene => History.Value.Active ?? Scenes.Active;
    public static Scene? PreviousScene => History.Value.Previous;

    /// <summary>The kind of the last load that has finished.</summary>
    public SceneTypes CurrentSceneType => _currentSceneType;

    /// <summary>
    /// Covers both halves of a load. FollowLoad starts the second routine before it ends, so no gap
    /// opens between them in which another load could slip in.
    /// </summary>
    private bool IsBusy => _sceneLoading is { IsRunning: true } || _scriptsInitialization is { IsRunning: true };

    public void LoadSceneSwitch(string sceneName, SceneTypes sceneType) => StartSceneLoad(sceneName, sceneType, false);

    public void LoadSceneSwitch(string sceneName, SceneTypes sceneType, LoadScreens loadScreen) =>
        Behind(loadScreen, () => LoadSceneSwitch(sceneName, sceneType));

    public void LoadSceneSwitch(
        string sceneName, SceneTypes sceneType, LoadScreens loadScreenIn, LoadScreens loadScreenOut) =>
        LoadSceneSwitch(sceneName, sceneType, loadScreenIn, LoadScreenManager.CreateLoadScreen(loadScreenOut));

    public void LoadSceneSwitch(
        string sceneName, SceneTypes sceneType, LoadScreens loadScreenIn, LoadScreen? loadScreenOut) =>
        Behind(loadScreenIn, loadScreenOut, () => LoadSceneSwitch(sceneName, sceneType));

    public void LoadSceneSwitch(
        string sceneName, SceneTypes sceneType, LoadScreen loadScreenIn, LoadScreen? loadScreenOut) =>
        Behind(loadScreenIn, loadScreenOut, () => LoadSceneSwitch(sceneName, sceneType));

    public void AsyncLoadSceneSwitch(string sceneName, SceneTypes sceneType) =>
        StartSceneLoad(sceneName, sceneType, true);

    public void AsyncLoadSceneSwitch(string sceneName, SceneTypes sceneType, LoadScreens loadScreen) =>
        Behind(loadScreen, () => AsyncLoadSceneSwitch(sceneName, sceneType));

    public void AsyncLoadSceneSwitch(
        string sceneName, SceneTypes sceneType, LoadScreens loadScreenIn, LoadScreens loadScreenOut) =>
        AsyncLoadSceneSwitch(sceneName, sceneType, loadScreenIn, LoadScreenManager.CreateLoadScreen(loadScreenOut));

    public void AsyncLoadSceneSwitch(
        string sceneName, SceneTypes sceneType, LoadScreens loadScreenIn, LoadScreen? loadScreenOut) =>
        Behind(loadScreenIn, loadScreenOut, () => AsyncLoadSceneSwitch(sceneName, sceneType));

    public void AsyncLoadSceneSwitch(
        string sceneName, SceneTypes sceneType, LoadScreen loadScreenIn, LoadScreen? loadScreenOut) =>
        Behind(loadScreenIn, loadScreenOut, () => AsyncLoadSceneSwitch(sceneName, sceneType));

    public void ReloadActiveScene(bool async) => StartSceneLoad(ActiveScene.Name, _currentSceneType, async);

    public void ReloadActiveScene(LoadScreens loadScreenType, bool async)
    {
        // Taken now, because the callback runs once the screen has covered, and the active scene
        // or its type could have changed by then.
        var (sceneName, sceneType) = (ActiveScene.Name, _currentSceneType);
        Behind(loadScreenType, () => StartSceneLoad(sceneName, sceneType, async));
    }

    protected override void Wake()
    {
        // A second instance stops here, so the listeners below are not added twice and the history
        // is not reset.
        if (!_instance.TryRegister(this))
            return;

        Scenes.OnLoaded.AddListener(RecordLoaded, this);
        Scenes.OnUnloaded.AddListener(OnSceneUnloaded.Invoke, this);
        History.Value = (Scenes.Active, null);
        SceneObject.KeepAcrossLoads();
    }

    protected override void Start()
    {
        // In the boot scene the first load raises the ready event. A run that begins in another
        // scene has no load to do so, so the event is raised here after half a second of real
        // time, even if game time is paused.
        if (ActiveScene.Name != BootSceneName)
            CoroutineHelper.WaitForAction(OnSceneFullReady.Invoke, ReadyDelayOutsideBoot, unscaledTime: true);
    }

    private static void RecordLoaded(Scene scene)
    {
        // The right side is evaluated before the assignment, so the scene active until now becomes
        // the previous one. A notice for the scene already recorded leaves the history alone.
        if (scene != ActiveScene)
            History.Value = (scene, ActiveScene);
    }

    private void Behind(LoadScreens screen, Action load) => HideWith(LoadScreenManager.ShowLoadScreen(screen, load));

    private void Behind(LoadScreens screenIn, LoadScreen? screenOut, Action load)
    {
        LoadScreenManager.ShowLoadScreen(screenIn, load);
        HideWith(screenOut);
    }

    private void Behind(LoadScreen screenIn, LoadScreen? screenOut, Action load)
    {
        LoadScreenManager.ShowLoadScreen(screenIn, load);
        // Without a living screen to uncover with, the one that covered does both.
        HideWith(screenOut.IsAlive() ? screenOut : screenIn);
    }

    /// <summary>Remembers the screen to uncover with. An earlier one that was never shown is destroyed.</summary>
    private void HideWith(LoadScreen? screen)
    {
        // Undefined marks a screen that was created but never shown, so nothing else would remove
        // it. The comparison spares a screen that is being stored again.
        if (_hideLoadScreenTransition is { CurrentState: LoadScreenState.Undefined } unused && unused != screen)
            unused.SceneObject.Destroy();
        _hideLoadScreenTransition = screen;
    }

    private void StartSceneLoad(string sceneName, SceneTypes sceneType, bool async)
    {
        if (IsBusy)
        {
            if (VerboseLogs)
                Log.Error("Scene is already loading or scripts is not initialized yet!");
            return;
        }

        // Raised after the busy check and before the load starts, so listeners hear only of loads
        // that go ahead and can still act while the old scene stands.
        OnSceneStartLoading.Invoke();
        // The current type is still that of the scene being left, since FollowLoad changes it only
        // once the load is done. That is how a return from a level is told from a menu load after
        // the splash.
        if (sceneType == SceneTypes.LevelScene)
            GlobalEventsManager.StartLevelSceneLoading();
        else if (sceneType == SceneTypes.MainMenu && _currentSceneType == SceneTypes.LevelScene)
            GlobalEventsManager.ReturnMainManuFromLevel();

        Trace("Начинаю загрузку " + sceneName + "!");
        var load = Scenes.Load(sceneName);
        if (async)
            _scenesLoad.Add(load);
        _sceneLoading = StartRoutine(FollowLoad(sceneType));
    }

    private IEnumerator FollowLoad(SceneTypes sceneType)
    {
        while (!_scenesLoad.TrueForAll(load => load.IsDone))
        {
            // Average throws on an empty list, but the loop condition is true for one, so at least
            // one load is present here.
            _totalSceneLoadProgress = _scenesLoad.Average(load => load.Progress);
            Trace(string.Format("прогресс сцены: {0}!", _totalSceneLoadProgress));
            yield return null;
        }

        _totalSceneLoadProgress = 1;
        // Set before the initialization routine starts, so whatever waits for the ready event
        // already sees the new type.
        _currentSceneType = sceneType;
        _scriptsInitialization = StartRoutine(AwaitInitialization());
        // Finished loads left here would count in the next load's average and raise its progress.
        _scenesLoad.Clear();
    }

    private IEnumerator AwaitInitialization()
    {
        // Lets a frame pass before the tracker and the active screen are read. It also ensures
        // that the field holding this routine has been assigned before the end of the routine
        // clears it.
        yield return null;
        var screen = LoadScreenManager.GetActiveScreen();
        while (Initialization.current is { IsDone: false } tracker)
        {
            _totalInitialisationProgress = tracker.GetInitProgress();
            // The scene's half is already 1 here, so an initialization at 0.4 shows as 0.7 and
            // this phase runs from 0.5 to 1.
            screen?.OnUpdateLoadProgress((_totalInitialisationProgress + _totalSceneLoadProgress) / 2);
            yield return null;
        }

        if (screen is null)
        {
            // Nothing covers the display, so there is nothing to uncover; this drops the stored
            // screen and destroys it if it was never shown.
            HideWith(null);
        }
        else
        {
            screen.OnUpdateLoadProgress(1);
            LoadScreenManager.HideLoadScreen(_hideLoadScreenTransition, null);
        }

        // Cleared before the event because this routine is still running while listeners are
        // called; otherwise a listener that starts the next load would find the system busy and be
        // dropped.
        _scriptsInitialization = null;
        OnSceneFullReady.Invoke();
    }

    private void Trace(string message)
    {
        if (VerboseLogs)
            Log.Message(message);
    }
}
