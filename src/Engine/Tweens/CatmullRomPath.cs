/*
 * Measures a curve once, at construction, by adding up the straight distances between ten samples
 * per span. PointAt then searches those running totals to turn a share of the length into a point.
 */
namespace Engine;

/// <summary>A smooth curve through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class CatmullRomPath
{
    private const int SamplesPerSpan = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public CatmullRomPath(Vector3[] points)
    {
        _points = points;
        _distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public Vector3 PointAt(float fraction)
    {
        var distance = fraction * _distances[^1];
        for (var i = 1; i < _distances.Length; i++)
        {
            // Interpolates between two samples: with totals 0, 2 and 6, a distance of 3 gives step
            // 2 - 3/4 = 1.25.
            if (distance < _distances[i])
                return Sample(i - (_distances[i] - distance) / (_distances[i] - _distances[i - 1]));
        }

        return _points[^1];
    }

    private Vector3 Sample(float step)
    {
        // The clamp keeps the very last step in the final span, where t becomes 1.
        var segment = Math.Clamp((int)(step / SamplesPerSpan), 0, _points.Length - 2);
        var t = step / SamplesPerSpan - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// At either end of the path, the end point doubles as its own missing neighbour.
    /// </summary>
    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
