namespace Engine;

/// <summary>What the game asks of vectors. X points right, Y up and Z into the screen.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The direction of length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : default;

        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>The vector turned anticlockwise.</summary>
        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction of length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : default;
    }
}
