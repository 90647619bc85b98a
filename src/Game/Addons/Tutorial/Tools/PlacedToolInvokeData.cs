namespace Game.Tutorials;

/// <summary>A tool that puts something on a target.</summary>
public abstract class PlacedToolInvokeData : ToolInvokeData
{
    /// <summary>The target is seen through the main camera instead of lying on a canvas.</summary>
    public bool WorldSpaceObject;

    public bool FollowObjectPosition;
    [Optional]
    public Vector2 AnchoredOffset;
}
