using Game.UI;

namespace Game.Tutorials.Examples;

/// <summary>Asks for its tutorial whenever it is shown; the manager knows whether the player has seen it.</summary>
public sealed class TutorCanvas : UICanvasController
{
    [Authored] internal Tutorial _tutorial = null!;

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        base.EnableCanvas(active, fadeDuration);
        if (active)
            TutorialManager.instance?.TryStartTutorial(_tutorial);
    }
}
