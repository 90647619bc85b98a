using Game.Core;

namespace Content;

/// <summary>The authored values of <see cref="AppStart"/>, and others that hold for the whole run.</summary>
internal sealed class StartUpSettings : SettingsRecord
{
    public float SplashSeconds = 1;
    public string Scene = null!;
    public SceneTypes SceneType = SceneTypes.MainMenu;

    /// <summary>Where the game starts until the first battle has been played.</summary>
    public string TutorialScene = null!;

    public SceneTypes TutorialSceneType = SceneTypes.MainMenu;
    public NotificationManager Reminders = null!;
    public string SupportMailbox = null!;
}
