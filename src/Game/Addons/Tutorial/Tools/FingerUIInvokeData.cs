namespace Game.Tutorials;

/// <summary>Shows the scene's one finger. Without a target it stands at its offset, for a script to move.</summary>
public sealed class FingerUIInvokeData : PointerInvokeData
{
    public override string? TargetId => ShowOnObjectId == "" ? null : ShowOnObjectId;

    public override void Activate(TutorialManager manager)
    {
        if (TryFindTarget(manager, out var target))
            Point(manager.GetFingerUI(), target);
    }

    public override void Deactivate(TutorialManager manager) => manager.GetFingerUI().Hide(DisappearDuration);
}
