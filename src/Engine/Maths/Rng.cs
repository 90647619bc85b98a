namespace Engine;

/// <summary>The run's shared random generator. The same seed gives the same draws.</summary>
public static class Rng
{
    private const int Steps = 1 << 23;

    private static readonly RunLocal<Random> Generator = new(() => new Random(Run.Current.Host.Seed));

    /// <summary>A value from 0 to 1, both included.</summary>
    public static float Value => Generator.Value.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return (Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).WithZ(z);
        }
    }

    public static void Seed(int seed) => Generator.Value = new Random(seed);

    /// <summary>A whole number below <paramref name="maxExclusive"/>; an empty range gives its lower bound.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive > min ? Generator.Value.Next(min, maxExclusive) : min;

    /// <summary>A value between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
