using Game.Core;

namespace Content;

/// <summary>Where a host meets the game.</summary>
public static class GameContent
{
    /// <summary>Asks for a scene that needs no settings, to show while <see cref="Install"/> reads them.</summary>
    public static void ShowSplash()
    {
        Scenes.Register(nameof(SplashScreen), SplashScreen.Build);
        Scenes.Load(nameof(SplashScreen));
    }

    /// <summary>Names the game's scenes in the current run and asks for the first.</summary>
    /// <exception cref="ContentException">The authored data is broken.</exception>
    public static void Install()
    {
        try
        {
            ContentValidation.CheckSettings();
        }
        catch (PictureException picture)
        {
            // A template that the settings name is built as they are read, and so are its pictures.
            throw ContentException.Of(picture)!;
        }

        Layers.Install();
        Scenes.Register(SceneSystem.BootSceneName, BootScene.Build);
        Scenes.Register(MenuScene.Name, MenuScene.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
        Scenes.Load(SceneSystem.BootSceneName);
    }
}
