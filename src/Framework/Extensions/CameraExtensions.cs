namespace Extensions;

/// <summary>The width and height of what a camera sees, in world units.</summary>
public static class CameraExtensions
{
    extension(Camera camera)
    {
        public Vector2 OrthographicBounds() => camera.OrthographicBounds(camera.Aspect);

        public Vector2 OrthographicBounds(float customAspectRatio) =>
            new Vector2(customAspectRatio, 1) * (2 * camera.OrthographicSize);

        public Vector2 GetFrustrumBounds(float distance) =>
            new Vector2(camera.Aspect, 1) * (2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians));
    }
}
