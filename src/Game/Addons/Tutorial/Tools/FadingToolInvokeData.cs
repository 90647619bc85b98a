namespace Game.Tutorials;

/// <summary>A tool whose view fades in and out, in real time.</summary>
public abstract class FadingToolInvokeData : PlacedToolInvokeData
{
    public float AppearDuration = 0.2f;
    public float DisappearDuration = 0.2f;
}
