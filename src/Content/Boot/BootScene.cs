/*
 * Builds the boot scene in three steps: the splash goes up, the start-up settings are read, and an
 * AppStart is added that carries what the rest of the start needs. Systems makes the managers
 * under one root, which AppStart receives while it is still inactive.
 */
using Game;
using Game.Core;
using Game.UI;

namespace Content;

/// <summary>The first scene: the splash, the start-up, and the systems that stay for the whole run.</summary>
internal static class BootScene
{
    public static void Build()
    {
        // Draws only pictures and colours, so it can come before the settings are read.
        SplashScreen.Build();

        var settings = Settings.StartUp;
        EmailHelper.COMPANY_EMAIL = settings.SupportMailbox;
        new SceneObject("App start").Add(new AppStart
        {
            _splashScreenDurationTime = settings.SplashSeconds,
            _sceneNameToLoad = settings.Scene,
            _sceneTypeToLoad = settings.SceneType,
            _tutorialSceneNameToLoad = settings.TutorialScene,
            _tutorialSceneTypeToLoad = settings.TutorialSceneType,
            _systemsRoot = Systems(),
            _notificationManager = settings.Reminders,
            _saveRepair = new SaveRepair(
                Settings.Rules,
                Settings.Campaign,
                Settings.Items,
                Settings.Leagues,
                Settings.Users,
                Settings.Currencies),
            _usersConfig = Settings.Users,
            _itemsGlobalSettings = Settings.Items,
        });
    }

    /// <summary>The system objects under their inactive root, in the order in which they wake.</summary>
    private static Transform Systems()
    {
        var root = new SceneObject("Systems").Transform;
        // Switched off before any child is added, so that the systems do not wake one by one while
        // later ones are still missing.
        root.SceneObject.SetActive(false);

        Add(new SaveSystem());
        Add(new CashManager { _currenciesSettings = Settings.Currencies });
        Add(new TimeManager());
        Add(new SceneSystem());
        Add(new PoolManager { _soundPool = Sounds.Pool });
        Sounds.BuildManager(root);
        Add(new SafeAreaManager());
        Add(new UIManager());
        LoadScreenTemplates.BuildManager(root);
        Add(new Analytics());
        return root;

        void Add(Component system) => new SceneObject(system.GetType().Name, root).Add(system);
    }
}
