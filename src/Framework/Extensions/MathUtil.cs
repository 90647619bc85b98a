public static class MathUtil
{
    /// <summary>A quadratic curve through the start and the end, pulled towards the middle. Not clamped.</summary>
    public static Vector3 Lerp3(Vector3 start, Vector3 middle, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, middle, t), Vector3.Lerp(middle, end, t), t);
}
