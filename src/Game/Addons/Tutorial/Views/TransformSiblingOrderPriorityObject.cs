namespace Game.Tutorials;

/// <summary>Gives a priority to an object that is no view.</summary>
public sealed class TransformSiblingOrderPriorityObject(Transform target, byte priority)
    : ITransformSiblingOrderPriority
{
    public byte LastSiblingIndexPriority => priority;
    public Transform transform => target;
}
