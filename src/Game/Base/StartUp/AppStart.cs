namespace Game.Core;

/// <summary>Brings the game up, behind the splash of the boot scene, and then loads the first real scene.</summary>
public sealed class AppStart : Component
{
    private const int FrameRate = 120;

    /// <summary>Seconds of real time that the splash stays once everything is ready.</summary>
    [Authored] internal float _splashScreenDurationTime = 1;

    [Authored] internal string _sceneNameToLoad = null!;
    [Authored] internal SceneTypes _sceneTypeToLoad = SceneTypes.MainMenu;
    [Authored] internal string _tutorialSceneNameToLoad = null!;
    [Authored] internal SceneTypes _tutorialSceneTypeToLoad = SceneTypes.MainMenu;

    /// <summary>Inactive, so that the systems below it wait until the save record is ready.</summary>
    [Authored] internal Transform _systemsRoot = null!;

    [Authored] internal NotificationManager _notificationManager = null!;
    [Authored] internal SaveRepair _saveRepair = null!;
    [Authored] internal UsersConfigSO _usersConfig = null!;
    [Authored] internal ItemsGlobalSettingsSO _itemsGlobalSettings = null!;

    private bool _isPebblekitInited;

    protected override void Start() => StartRoutine(StartUp());

    private void BeforeSplashScreenAppear()
    {
        // The backup keeps the record as it was read.
        _ = new VersionValidator(SaveSystem.Instance.Data);
        SaveSystem.Instance.Repair(_saveRepair.MakeWhole);
        CashManager.Instance.Init();
        VibrationsManager.Create();
        Application.VerticalSync = false;
        Application.TargetFrameRate = FrameRate;
        Log.Enabled = true;
        Tween.LogThreshold = LogLevel.Error;
    }

    private IEnumerator StartUp()
    {
        while (!SaveSystem.Instance.TryLoad())
            yield return null;

        BeforeSplashScreenAppear();
        yield return _notificationManager.Init();

        RunAllSystems();
        var save = SaveSystem.Instance.Data;
        _usersConfig.InitializeData(save);
        _itemsGlobalSettings.InitializeData(save);
        Device.Pebblekit.SubscribeOnInitFinishedEvent(OnPebblekitInited);
        yield return Wait.Until(IsPebblekitReady);

        yield return null;
        Tween.Delay(_splashScreenDurationTime, LoadStartScene).InRealTime();
    }

    private void RunAllSystems()
    {
        foreach (var system in _systemsRoot.Children.ToArray())
            system.SetParent(null);
    }

    private void OnPebblekitInited(bool adConsent, bool analyticsConsent) => _isPebblekitInited = true;

    private bool IsPebblekitReady() => _isPebblekitInited;

    private void LoadStartScene()
    {
        var (name, type) = SaveSystem.Instance.Data.GameTutorialComplete
            ? (_sceneNameToLoad, _sceneTypeToLoad)
            : (_tutorialSceneNameToLoad, _tutorialSceneTypeToLoad);
        SceneSystem.Instance.LoadSceneSwitch(name, type, LoadScreens.FadeInOut);
    }
}
