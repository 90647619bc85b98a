namespace Game.Core;

/// <summary>A place for the camera rig to visit.</summary>
public class CameraFocusPoint
{
    public Transform Point = null!;
    public bool CopyPointRotation;
    public float MoveDuration = 1;

    /// <summary>How long the rig stays.</summary>
    public float OnReachedPointFocusDuration = 0.5f;

    /// <summary>The point of view to change to on the way; empty for none.</summary>
    public string POV_Name = "";
}
