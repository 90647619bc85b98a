namespace Game.Core;

/// <summary>A point of view: the camera holder's local pose and how much the camera sees from there.</summary>
public class CameraPOVData
{
    public string Name = "";
    public Vector3 CameraLocalPosition;
    public Quaternion CameraLocalRotation = Quaternion.Identity;

    /// <summary>Degrees for a perspective camera, half the view's height for an orthographic one.</summary>
    public float FovOrOrhograpicSize = 60;
}
