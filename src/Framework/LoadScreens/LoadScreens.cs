/*
 * Names the load screens, with None at -1 so the rest count from zero.
 */
namespace Game.Core;

public enum LoadScreens
{
    None = -1,
    FadeInOut,
    ImageFillInOut,
    CutoutCube,
}
