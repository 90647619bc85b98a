namespace Engine;

/// <summary>One finger in one frame, at a screen point. The mouse is finger 0.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    /// <summary>Set on the end of a touch that was not lifted but cut short by a loss of focus.</summary>
    public bool IsInterrupted { get; init; }

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
