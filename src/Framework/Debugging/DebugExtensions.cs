namespace Extensions;

/// <summary>
/// Figures of debug lines that stay for some seconds. They are red and unturned unless told otherwise.
/// </summary>
public static class DebugExtensions
{
    private const int CircleSegments = 24;

    public static void DrawCube(Vector3 position, Vector3 size, float duration) =>
        DrawCube(position, size, Color.Red, duration);

    public static void DrawCube(Vector3 position, Vector3 size, Color color, float duration) =>
        DrawCube(position, size, Quaternion.Identity, color, duration);

    public static void DrawCube(Vector3 position, Vector3 size, Quaternion rotation, float duration) =>
        DrawCube(position, size, rotation, Color.Red, duration);

    public static void DrawCube(Vector3 position, Vector3 size, Quaternion rotation, Color color, float duration)
    {
        // A corner's number has a bit for each axis, and an edge joins two numbers that differ in one bit.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    DebugDraw.Line(Corner(corner), Corner(corner | axis), color, duration);
            }
        }

        Vector3 Corner(int number) => position
            + rotation.Rotate((new Vector3(number & 1, number >> 1 & 1, number >> 2) - new Vector3(0.5f)) * size);
    }

    public static void DrawCircle(Vector3 center, float radius, float duration) =>
        DrawCircle(center, radius, Quaternion.Identity, duration);

    public static void DrawCircle(Vector3 center, float radius, Quaternion rotation, float duration) =>
        DrawCircle(center, radius, rotation, Color.Red, CircleSegments, duration);

    /// <summary>A circle in the rotation's XY plane.</summary>
    public static void DrawCircle(
        Vector3 center, float radius, Quaternion rotation, Color color, int segments, float duration)
    {
        for (var k = 1; k <= segments; k++)
            DebugDraw.Line(Point(k - 1), Point(k), color, duration);
        DebugDraw.Line(Point(segments), Point(0), color, duration);

        Vector3 Point(int k) => center + rotation.Rotate(new Vector2(radius, 0).Rotated(360f * k / segments).WithZ());
    }
}
