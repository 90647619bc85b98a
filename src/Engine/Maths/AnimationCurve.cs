namespace Engine;

/// <summary>A cubic curve through keys in time order. It is level before the first key and after the last.</summary>
public sealed class AnimationCurve(params Keyframe[] keys)
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static AnimationCurve Linear { get; } = new(new Keyframe(0, 0, 1, 1), new Keyframe(1, 1, 1, 1));

    /// <summary>From (0, 0) to (1, 1), level at both ends.</summary>
    public static AnimationCurve EaseInOut { get; } = new(new Keyframe(0, 0), new Keyframe(1, 1));

    /// <summary>A curve that comes to rest at each of the given points.</summary>
    public static AnimationCurve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Keyframe(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(in Keyframe from, in Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
