/*
 * Lays the manager's one invisible button over a target and links it to the target's real button.
 * TapOnButton listens to that same instance, so a tap on it can complete the step.
 */
namespace Game.Tutorials;

/// <summary>Lets the player reach one real button through the blocker.</summary>
public sealed class InvisibleLinkedButtonInvokeData : PlacedToolInvokeData
{
    public string LinkedButtonObjectId = "";

    /// <inheritdoc cref="AttentionMaskInvokeData.SizeDeltaOffset"/>
    [Optional]
    public Vector2 SizeDeltaOffset;

    public override string TargetId => LinkedButtonObjectId;

    public override void Activate(TutorialManager manager)
    {
        // Needs the scene object itself to get its Button, which TryFindTarget does not hand out.
        if (manager.GetSceneReference(TargetId) is not { } target)
            return;

        var button = manager.GetInvisibleButton();
        button.SetLinkedButton(target.Get<Button>());
        button.Show(target.Transform, this);
    }

    public override void Deactivate(TutorialManager manager) => manager.GetInvisibleButton().Hide();
}
