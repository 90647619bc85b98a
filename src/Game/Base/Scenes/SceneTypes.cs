/*
 * Tells SceneSystem which events a load raises; Undefined holds until one finishes.
 */
namespace Game.Core;

public enum SceneTypes : byte
{
    Undefined,
    SplashScreen,
    MainMenu,
    LevelScene,
}
