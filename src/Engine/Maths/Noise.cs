/*
 * Perlin blends the slopes from the four corners of the grid cell around a point. Slope hashes the
 * corner's coordinates into a direction, so no table or seed is needed.
 */
namespace Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise from 0 to 1, the same in every run.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - column, y - row);
        var bottom = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var top = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        // The blend stays within about ±0.707, which the division brings to ±0.5; at whole
        // coordinates it is 0, giving 0.5.
        return Maths.Clamp01(0.5f + float.Lerp(bottom, top, Fade(dy)) / MathF.Sqrt(2));
    }

    /// <summary>
    /// Level at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D + 0x27D4EB2F;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * dx + sin * dy;
    }
}
