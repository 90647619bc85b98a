/*
 * Moves a real UI rectangle under the tools root and later returns it to its old parent, position
 * and place among its siblings. Activate records these before the move, and Deactivate uses them
 * in reverse. If asked to, a late update keeps the object at a constant offset from the old parent
 * in the meantime.
 */
namespace Game.Tutorials;

/// <summary>Lifts a real part of the screen above the mask, and puts it back when the step ends.</summary>
public sealed class UIObjectParentChangeInvokeData : ToolInvokeData
{
    public const byte LastSiblingIndexPriority = 25;

    public string TargetUIObjectId = "";

    /// <summary>Keeps the object moving with the parent it was lifted from, such as a list that scrolls.</summary>
    public bool FollowOldParentTransform;

    private readonly UIObjectParentChangeLateUpdate _lateUpdateInvoker;
    private Vector2 _anchoredPositionBeforeChange;
    private Transform? _oldParent;
    private UIRect? _targetObject;
    private int _siblingIndexBeforeChange;
    private Vector3 _oldParentOffset;

    public UIObjectParentChangeInvokeData() => _lateUpdateInvoker = new UIObjectParentChangeLateUpdate(this);

    public override string TargetId => TargetUIObjectId;

    public override void Activate(TutorialManager manager)
    {
        if (!TryFindTarget(manager, out var target))
            return;

        if (target is not UIRect rect)
        {
            Log.Error("The UI object parent tool works only with UI rectangles.", manager.SceneObject);
            return;
        }

        _targetObject = rect;
        // These three must be read before Move, because a new parent changes them.
        _anchoredPositionBeforeChange = rect.AnchoredPosition;
        _siblingIndexBeforeChange = rect.SiblingIndex;
        _oldParent = rect.Parent;
        Move(rect, manager.ToolsRoot);
        manager.SetTransformChildWithSiblingByOrder(
            new TransformSiblingOrderPriorityObject(rect, LastSiblingIndexPriority));
        if (!FollowOldParentTransform || _oldParent is null)
            return;

        // With the parent at (100, 0) and the object at (130, 20) the offset is (30, 20). When the
        // parent scrolls to (100, 50), the object is put at (130, 70).
        _oldParentOffset = rect.Position - _oldParent.Position;
        manager.AddLateUpdateTarget(_lateUpdateInvoker);
    }

    public override void Deactivate(TutorialManager manager)
    {
        // Nothing was lifted, or it has already been put back.
        if (_targetObject is null)
            return;

        manager.RemoveLateUpdateTarget(_lateUpdateInvoker);
        // The parent comes first: the anchored position and the sibling index only have their old
        // meaning under it.
        Move(_targetObject, _oldParent);
        _targetObject.AnchoredPosition = _anchoredPositionBeforeChange;
        _targetObject.SiblingIndex = _siblingIndexBeforeChange;
        _targetObject = null;
        _oldParent = null;
    }

    /// <summary>Keeps the size too, which for a stretched rectangle would follow the new parent.</summary>
    private static void Move(UIRect rect, Transform? parent)
    {
        // Read before the parent changes, as the stretched size would be lost afterwards.
        var size = rect.Rect.Size;
        rect.SetParent(parent);
        rect.Resize(size);
    }

    private sealed class UIObjectParentChangeLateUpdate(UIObjectParentChangeInvokeData data) : ILateUpdateTarget
    {
        public void OnLateUpdate()
        {
            // Either object may be destroyed while the step runs, and both fields are null if
            // Deactivate ran earlier in the same pass.
            if (data._targetObject.IsAlive() && data._oldParent.IsAlive())
                data._targetObject.Position = data._oldParent.Position + data._oldParentOffset;
        }
    }
}
