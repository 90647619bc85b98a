namespace Game.Tutorials;

/// <summary>One piece of a step's guidance. It lives for the whole run; what it shows ends with the scene.</summary>
public abstract class ToolInvokeData
{
    /// <summary>Real seconds from the step's start to the tool's.</summary>
    [Optional]
    public float InvokeDelay;

    /// <summary>The scene reference that the tool needs, if any.</summary>
    public abstract string? TargetId { get; }

    public abstract void Activate(TutorialManager manager);

    public abstract void Deactivate(TutorialManager manager);

    /// <summary>The rotation whose up axis points along a direction; no direction counts as up.</summary>
    protected static Quaternion Facing(Vector2 direction) =>
        direction.Normalized == default ? Quaternion.Identity : Quaternion.PointingUp(direction);

    /// <summary>False when the tool needs a target that is not there; it is then not shown.</summary>
    protected bool TryFindTarget(TutorialManager manager, out Transform? target)
    {
        target = TargetId is null ? null : manager.GetSceneReference(TargetId)?.Transform;
        return TargetId is null || target is not null;
    }
}
