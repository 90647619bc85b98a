namespace Extensions;

/// <summary>Between angles and directions. Angles run anticlockwise from the X axis.</summary>
public static class EVectorMethods
{
    public static Vector3 GetVector3(float radians) => GetVectorFromRadian(radians).WithZ();

    public static Vector2 GetVectorFromRadian(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 GetVector2(float degrees) => GetVectorFromRadian(degrees * Maths.DegreesToRadians);

    public static float GetRadian(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X);

    /// <summary>In degrees.</summary>
    public static float GetAngleFromDir(this Vector2 dir) => dir.GetRadian() * Maths.RadiansToDegrees;

    /// <summary>The heading of a step from a position, in degrees in the X-Z plane.</summary>
    public static float GetAngleFromDir(Vector3 position, Vector3 dir)
    {
        var target = position + dir;
        return new Vector2(target.X - position.X, target.Z - position.Z).GetAngleFromDir();
    }

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    public static float Max(this Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    public static float Min(this Vector3 vector) => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

    /// <summary>Shows a sprite as large as fits into a size, then scaled, and turned clockwise by degrees.</summary>
    public static void SetSprite(this Image image, Sprite sprite, Vector2 maxSize, float scaleCoef, float zRotation)
    {
        var fit = maxSize / sprite.Size;
        image.UIRect.SizeDelta = sprite.Size * (MathF.Min(fit.X, fit.Y) * scaleCoef);
        image.Transform.Rotation = Quaternion.AboutZ(-zRotation);
        image.Sprite = sprite;
    }
}
