/*
 * Borrows an arrow from the manager's pool and points it at the target. The arrow is remembered so
 * that Deactivate hides that same one, or nothing if no target was found.
 */
namespace Game.Tutorials;

public sealed class ArrowUIInvokeData : PointerInvokeData
{
    private ArrowUI? _usedArrowUI;

    public override string TargetId => ShowOnObjectId;

    public override void Activate(TutorialManager manager)
    {
        if (!TryFindTarget(manager, out var target))
            return;

        _usedArrowUI = manager.GetArrowUI();
        Point(_usedArrowUI, target);
    }

    public override void Deactivate(TutorialManager manager)
    {
        _usedArrowUI?.Hide(DisappearDuration);
        _usedArrowUI = null;
    }
}
