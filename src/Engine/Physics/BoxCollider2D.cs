/*
 * Turns a width and height into four corners centred on the outline's origin, rebuilt whenever the
 * size changes.
 */
namespace Engine;

public sealed class BoxCollider2D : Collider2D
{
    public BoxCollider2D() => Size = Vector2.One;

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            var (x, y) = (value.X / 2, value.Y / 2);
            SetOutline([new(-x, -y), new(x, -y), new(x, y), new(-x, y)]);
        }
    }
}
