/*
 * Describes a circle as an outline of one point, widened by the radius.
 */
namespace Engine;

public sealed class CircleCollider2D : Collider2D
{
    public CircleCollider2D() => Radius = 0.5f;

    public float Radius
    {
        get;
        set
        {
            field = value;
            SetOutline([Vector2.Zero], value);
        }
    }
}
