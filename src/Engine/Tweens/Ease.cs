/*
 * Names the curves that Easing.Evaluate computes for a tween's progress.
 */
namespace Engine;

public enum Ease
{
    Linear,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    InBack,
    OutBack,
}
