namespace Game.Tutorials;

/// <summary>What a tool shows. The manager makes views on demand and reuses them.</summary>
public abstract class ToolView : Component, ITransformSiblingOrderPriority
{
    public abstract byte LastSiblingIndexPriority { get; }

    Transform ITransformSiblingOrderPriority.transform => Transform;

    protected UIObjectFollower Follower { get; private set; } = null!;

    /// <summary>The rectangle that is put on the target.</summary>
    protected virtual UIRect MovingPart => this.UIRect;

    /// <summary>After the camera and everything else that may still move a target.</summary>
    protected override int ExecutionOrder => int.MaxValue;

    /// <summary>Called once, on the new copy.</summary>
    public virtual void Init() => Follower = new UIObjectFollower(MovingPart);

    protected override void LateUpdate()
    {
        if (Follower.NeedUpdate)
            Follower.OnUpdate();
    }

    protected void Reveal()
    {
        Follower.StopUpdate();
        SceneObject.SetActive(true);
    }

    protected void Conceal()
    {
        Follower.StopUpdate();
        SceneObject.SetActive(false);
    }
}
