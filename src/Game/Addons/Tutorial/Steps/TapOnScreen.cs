/*
 * Links a step's Complete to the touch event: Start subscribes it, and ForceStop, which Complete
 * also runs, unsubscribes it.
 */
using Game.InputSystem;

namespace Game.Tutorials;

/// <summary>Completes on the next touch anywhere.</summary>
public sealed class TapOnScreen : TutorialStep
{
    public override void Start(Action onComplete)
    {
        base.Start(onComplete);
        PlayerInput.OnTouchBegan.AddListener(Complete);
    }

    public override void ForceStop()
    {
        base.ForceStop();
        PlayerInput.OnTouchBegan.RemoveListener(Complete);
    }
}
