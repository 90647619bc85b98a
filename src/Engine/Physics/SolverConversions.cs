/*
 * Copies vectors between the engine's type and the solver's, and places a body whether or not it
 * is in a world.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine;

/// <summary>The physics library has a vector type of its own.</summary>
internal static class SolverConversions
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static void MoveTo(this Body body, Vector2 position, float radians)
    {
        // SetTransform works through the body's world, so a body that has none yet is assigned
        // directly.
        if (body.World is null)
            (body.Position, body.Rotation) = (position.ToSolver(), radians);
        else
            body.SetTransform(position.ToSolver(), radians);
    }
}
