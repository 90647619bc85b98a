namespace Game.Core;

/// <summary>A slow-motion or speed-up effect: a ramp in, a hold and a ramp out, all in seconds of real time.</summary>
public sealed class TimeMotionEffectData
{
    /// <summary>The time scale of the hold, 0.01 or more.</summary>
    public float Scale = 0.2f;

    public float TimeIn = 0.5f;

    /// <summary>A negative hold lasts until something else sets the scale.</summary>
    public float Duration = 0.5f;

    public float TimeOut = 0.5f;
    public AnimationCurve CurveIn = AnimationCurve.Linear;
    public AnimationCurve CurveOut = AnimationCurve.Linear;
}
