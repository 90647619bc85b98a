namespace Engine;

/// <summary>The scalar arithmetic that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Clamps to 0..1. A value that is not a number counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>A triangle wave that rises from 0 to <paramref name="peak"/> and falls back.</summary>
    public static float PingPong(float value, float peak)
    {
        var period = 2 * peak;
        return peak - MathF.Abs(value - MathF.Floor(value / period) * period - peak);
    }
}
