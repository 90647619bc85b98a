namespace Game.Tutorials;

/// <summary>Gives a priority to an object that is no view.</summary>
public sealed class TransformSiblingOrderPriorityObject(Transform target, byte priority)
    : ITransformSiblingOrderPriority
{
    private readonly byte _priority = priority;
    private readonly Transform _t = target;

    public byte LastSiblingIndexPriority => _priority;
    public Transform transform => _t;
}
