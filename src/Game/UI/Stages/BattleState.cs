using Game.UI;

namespace Game;

/// <summary>The screen of a battle. The chosen speed holds only while it is shown.</summary>
public sealed class BattleState : UICanvasController
{
    [Authored] internal TimeSpeedButton _timeSpeedButton = null!;

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        base.EnableCanvas(active, fadeDuration);
        _timeSpeedButton.SetActive(active);
    }
}
