/*
 * Gives progress itself as the alpha when showing, and one minus progress when hiding.
 */
namespace Game.UI;

/// <summary>Fades a canvas evenly.</summary>
public sealed class CanvasGroupAlphaTransition : CanvasTransition
{
    protected override float Step(bool showing, float progress) => showing ? progress : 1 - progress;
}
