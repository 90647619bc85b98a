/*
 * Decides whether Tween.Show plays odd cycles, counted from zero, backwards.
 */
namespace Engine;

public enum LoopMode
{
    Restart,
    BackAndForth,
}
