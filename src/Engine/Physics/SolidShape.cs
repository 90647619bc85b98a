/*
 * Gives the solver a fixture that matches a collider. Follow puts it on a given body, while
 * StandIn makes an anchor body for a collider that has none and then goes through Follow too. The
 * remembered placement decides whether a fixture can stay, and Discard forgets it so that the next
 * Follow builds afresh.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Engine;

/// <summary>A collider's likeness in the solver. It is made anew only when its form on the body changes.</summary>
internal sealed class SolidShape(Collider2D collider)
{
    private const float SmallestChange = 1e-3f;
    private const float SmallestArea = 1e-4f;

    private Fixture? _fixture;
    /// <summary>
    /// Set even when the shape was too small to build, so that it is not tried again until the
    /// placement changes.
    /// </summary>
    private Matrix3x2? _placement;
    private Body? _anchor;
    private int _anchorVersion;

    /// <summary>Keeps the shape on a body in step with the collider.</summary>
    public void Follow(Body body, in Matrix3x2 worldToBody)
    {
        if (!collider.IsInWorld || collider.IsTrigger)
        {
            Discard();
            return;
        }

        var placement = collider.Placement * worldToBody;
        if (_placement is { } last && IsNear(last.X, placement.X) && IsNear(last.Y, placement.Y)
            && IsNear(last.Translation, placement.Translation))
        {
            return;
        }

        Discard();
        _placement = placement;
        if (Build(placement) is { } shape)
        {
            _fixture = new Fixture(shape) { Friction = 0, Tag = collider };
            body.Add(_fixture);
        }
    }

    /// <summary>For a collider without a body: keeps the shape on an immovable one of its own.</summary>
    public void StandIn(World world)
    {
        if (_anchor?.World is not null && _placement is not null && _anchorVersion == collider.Transform.Version)
            return;

        _anchorVersion = collider.Transform.Version;
        var position = collider.Transform.Position.XY;
        _anchor ??= new Body();
        _anchor.MoveTo(position, 0);
        // The anchor takes only the position, so rotation and scale go into the shape. With the
        // anchor at (3, 4), a corner at (4, 5) is built at (1, 1), and a plain move needs no new
        // fixture.
        Follow(_anchor, Matrix3x2.CreateTranslation(-position));
        if (_anchor.World is null)
            world.Add(_anchor);
    }

    /// <summary>
    /// The anchor keeps its fixture, so a later StandIn can put it back without building.
    /// </summary>
    public void StandDown() => _anchor?.World?.Remove(_anchor);

    public void Discard()
    {
        _fixture?.Body.Remove(_fixture);
        (_fixture, _placement) = (null, null);
    }

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SmallestChange * SmallestChange;

    private Shape? Build(in Matrix3x2 placement)
    {
        var shape = new ConvexShape();
        collider.Describe(shape, placement);
        if (shape.Area < SmallestArea)
            return null;

        // Spreads the body's mass over the area: mass 2 on area 4 gives 0.5. The check above keeps
        // the divisor from being zero.
        var density = (collider.Body?.Mass ?? 1) / shape.Area;
        return shape.IsCircle
            ? new CircleShape(shape.Radius, density) { Position = shape.Points[0].ToSolver() }
            : new PolygonShape(new Vertices(shape.Points.Select(point => point.ToSolver())), density);
    }
}
