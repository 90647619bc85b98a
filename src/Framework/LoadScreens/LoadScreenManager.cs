namespace Game.Core;

/// <summary>
/// Makes load screens from its templates and keeps one of them active. Its object is switched off while it is idle.
/// Without a manager every show and hide is over at once.
/// </summary>
public sealed class LoadScreenManager : Component
{
    private const string CannotShow = "LoadScreenManager doesn't exist, can't perform show. Callback was executed";
    private const string CannotHide = "LoadScreenManager doesn't exist, can't perform hide. Callback was executed";
    private const string CannotCreateKind = "Didn't find {0} load screen so took {1}";
    private const string CannotShowKind = "There is no {0} in array of loadScreensData!\nPicked up {1} screen.";
    private const string AlreadyShowing = "{0} is already showing, not null callback will be invoked";

    private static readonly RunLocal<LoadScreenManager?> _instance = new();

    /// <summary>One of each kind, and at least one. The first stands in for a kind that is missing.</summary>
    [Authored] internal LoadScreen[] _loadScreenTemplates = null!;

    private LoadScreen? _activeLoadScreen;

    public static LoadScreenManager? instance => _instance.Value;

    /// <summary>Whether a screen is on its way in, shown, or on its way out.</summary>
    public static bool IsActive => GetActiveScreen() is not null;

    public static LoadScreen? GetActiveScreen() => instance?._activeLoadScreen;

    public static LoadScreenState GetActiveScreenState() =>
        GetActiveScreen()?.CurrentState ?? LoadScreenState.Undefined;

    /// <summary>Calls back once the display is covered. A screen shown or on its way in serves for any kind.</summary>
    public static LoadScreen? ShowLoadScreen(LoadScreens type, Action? callback = null) =>
        ManagerOrWarn(CannotShow, callback)?.Show(type, callback);

    public static LoadScreen? ShowLoadScreen(LoadScreen loadScreenInstance, Action? callback = null) =>
        ManagerOrWarn(CannotShow, callback)?.Show(loadScreenInstance, callback);

    /// <summary>Calls back once the display is uncovered. A screen of another kind takes over at full cover.</summary>
    public static LoadScreen? HideLoadScreen(
        Action? callback = null, LoadScreens targetHideScreenTransition = LoadScreens.None) =>
        ManagerOrWarn(CannotHide, callback)?.Hide(targetHideScreenTransition, callback);

    /// <inheritdoc cref="HideLoadScreen(Action, LoadScreens)"/>
    public static LoadScreen? HideLoadScreen(LoadScreen? targetHideScreenTransitionInstance, Action? callback) =>
        ManagerOrWarn(CannotHide, callback)?.Hide(targetHideScreenTransitionInstance, callback);

    /// <summary>Makes an inactive screen to hide through later.</summary>
    public static LoadScreen? CreateLoadScreen(LoadScreens type)
    {
        if (instance is not { } manager)
            return null;

        var template = manager.TemplateOf(type);
        if (template.Type != type)
            Log.Warning(string.Format(CannotCreateKind, type, template.Type));

        var screen = template.Instantiate(manager.Transform);
        screen.SceneObject.SetActive(false);
        return screen;
    }

    protected override void Wake()
    {
        if (!_instance.TryRegister(this))
            return;

        SceneObject.SetActive(false);
        SceneObject.KeepAcrossLoads();
    }

    /// <summary>The manager. Without one the callback runs at once, and the warning is logged.</summary>
    private static LoadScreenManager? ManagerOrWarn(string warning, Action? callback)
    {
        if (instance is { } manager)
            return manager;

        callback?.Invoke();
        Log.Warning(warning);
        return null;
    }

    private static void Await(GameEvent end, Action? callback)
    {
        if (callback is not null)
            end.AddListener(callback);
    }

    private static void Cover(LoadScreen screen, Action? callback)
    {
        switch (screen.CurrentState)
        {
            case LoadScreenState.Showing:
                Await(screen.OnLoaderShown, callback);
                break;
            case LoadScreenState.Active:
                callback?.Invoke();
                break;
            default:
                screen.ForceStop();
                screen.ShowScreen(callback);
                break;
        }
    }

    private LoadScreen TemplateOf(LoadScreens type) =>
        Array.Find(_loadScreenTemplates, template => template.Type == type) ?? _loadScreenTemplates[0];

    private LoadScreen? Show(LoadScreens type, Action? callback)
    {
        var template = TemplateOf(type);
        if (template.Type != type)
            Log.Error(string.Format(CannotShowKind, type, template.Type));

        if (_activeLoadScreen is not { CurrentState: LoadScreenState.Active or LoadScreenState.Showing } covering)
            return Show(template.Instantiate(Transform), callback);

        Cover(covering, callback);
        return _activeLoadScreen;
    }

    private LoadScreen? Show(LoadScreen screen, Action? callback)
    {
        if (_activeLoadScreen is { CurrentState: LoadScreenState.Active } shown)
            screen = shown;

        if (_activeLoadScreen is { CurrentState: LoadScreenState.Showing } showing)
        {
            Log.Warning(string.Format(AlreadyShowing, showing.Type));

            // Whoever waits for the screen that gives way is served by its successor.
            if (showing != screen)
                callback = showing.OnLoaderShown.Invoke + callback;
        }

        Replace(screen);
        SceneObject.SetActive(true);
        Cover(screen, callback);
        return _activeLoadScreen;
    }

    private LoadScreen? Hide(LoadScreens type, Action? callback)
    {
        var changesKind = _activeLoadScreen is { } active && type != LoadScreens.None && type != active.Type;
        return Hide(changesKind ? TemplateOf(type).Instantiate(Transform) : null, callback);
    }

    private LoadScreen? Hide(LoadScreen? successor, Action? callback)
    {
        if (_activeLoadScreen is not null && successor.IsAlive() && successor != _activeLoadScreen)
        {
            Replace(successor);
            successor.ShowScreenImmediately();
        }

        switch (_activeLoadScreen?.CurrentState)
        {
            case LoadScreenState.Showing or LoadScreenState.Active:
                _activeLoadScreen.ForceStop();
                _activeLoadScreen.HideScreen(() => GoIdle(callback));
                break;
            case LoadScreenState.Hiding:
                Await(_activeLoadScreen.OnLoaderHiden, callback);
                break;
            default:
                callback?.Invoke();
                break;
        }

        return _activeLoadScreen;
    }

    private void GoIdle(Action? callback)
    {
        SceneObject.SetActive(false);
        Replace(null);
        callback?.Invoke();
    }

    /// <summary>Makes a screen the active one, and disposes of the one before.</summary>
    private void Replace(LoadScreen? screen)
    {
        if (_activeLoadScreen.IsAlive() && _activeLoadScreen != screen)
        {
            _activeLoadScreen.HideScreenImmediately();
            _activeLoadScreen.SceneObject.Destroy();
        }

        _activeLoadScreen = screen;
    }
}
