/*
 * Puts a copy of the template under the tools root while a step runs and destroys it afterwards.
 * Activate creates the copy, ranks it among the tool views and may register it under an id; with a
 * target, a follower places it. The tool outlives the scene's copy, so Deactivate clears all
 * per-run state for the next start.
 */
namespace Game.Tutorials;

/// <summary>Shows a copy of any template for as long as the step runs.</summary>
public sealed class TempUIObjectInvokeData : PlacedToolInvokeData
{
    public const byte LastSiblingIndexPriority = 30;

    /// <summary>Unless empty, the id by which later tools can point at the copy.</summary>
    public string SetSceneReferenceId = "";

    public UIRect Template = null!;

    /// <summary>When off, the copy stands at <see cref="AnchoredPosition"/>.</summary>
    public bool ShowOnObject;

    public string ObjectId = "";
    public Vector2 AnchoredPosition;
    public Vector2 LookDirection = Vector2.UnitY;

    /// <summary>
    /// One object for the tool's lifetime, because the manager removes a late update target by
    /// finding the same instance again.
    /// </summary>
    private readonly TempUIObjectLateUpdate _lateUpdateInvoker;
    private UIObjectFollower? _follower;
    private UIRect? _templateInstance;
    /// <summary>
    /// True only if the id was free. Otherwise the entry belongs to another object, and Deactivate
    /// must leave it alone.
    /// </summary>
    private bool _ownsSceneReference;

    public TempUIObjectInvokeData() => _lateUpdateInvoker = new TempUIObjectLateUpdate(this);

    public override string? TargetId => ShowOnObject ? ObjectId : null;

    public override void Activate(TutorialManager manager)
    {
        if (!TryFindTarget(manager, out var target))
            return;

        _templateInstance = Template.Instantiate(manager.ToolsRoot);
        manager.SetTransformChildWithSiblingByOrder(
            new TransformSiblingOrderPriorityObject(_templateInstance, LastSiblingIndexPriority));
        _templateInstance.Rotation = Facing(LookDirection);
        _ownsSceneReference = SetSceneReferenceId != ""
            && manager.AddSceneReference(_templateInstance.SceneObject, SetSceneReferenceId);
        if (target is null)
        {
            _templateInstance.AnchoredPosition = AnchoredPosition;
            return;
        }

        _follower = new UIObjectFollower(_templateInstance);
        // Places the copy once even when it does not follow; FollowObjectPosition only adds the
        // repeated updates.
        _follower.Place(target, this);
        if (FollowObjectPosition)
            manager.AddLateUpdateTarget(_lateUpdateInvoker);
    }

    public override void Deactivate(TutorialManager manager)
    {
        if (_ownsSceneReference)
            manager.RemoveSceneReference(SetSceneReferenceId);
        // Has no effect if the target was never added.
        manager.RemoveLateUpdateTarget(_lateUpdateInvoker);
        _templateInstance?.SceneObject.Destroy();
        _templateInstance = null;
        _follower = null;
        _ownsSceneReference = false;
    }

    private sealed class TempUIObjectLateUpdate(TempUIObjectInvokeData data) : ILateUpdateTarget
    {
        /// <summary>
        /// The follower can be null here: a pass that is already under way still reaches this
        /// target after Deactivate.
        /// </summary>
        public void OnLateUpdate() => data._follower?.OnUpdate();
    }
}
