/*
 * Casts rays through small scenes of colliders, in the plane and in space, and checks which
 * collider they strike and where. Each test opens its TestRun before it builds anything, and puts
 * its colliders on fresh scene objects. No frame runs between a change to a transform, layer or
 * switch and the next cast, so a cast has to see the change at once. A miss is a hit with a null
 * Collider in the plane, and a null result in space.
 */
namespace Tests;

public class RaycastTests
{
    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers_as_the_transforms_stand_now()
    {
        using var run = new TestRun();
        var circle = Place(new CircleCollider2D { Radius = 1 }, 5, 0);
        var box = Place(new BoxCollider2D(), 9, 0);
        Assert.Equal(new RayHit2D(circle, new(4, 0), new(-1, 0), 4), CastRight());

        circle.Transform.LocalScale = new Vector3(2);
        // Twice the scale makes the radius 2, so the near edge moves to 5 - 2 = 3.
        Assert.Equal(3, CastRight().Distance);

        circle.SceneObject.Layer = 3;
        Assert.Same(box, Physics2D.Raycast(default, Vector2.UnitX, 100, LayerMask.Of(0)).Collider);

        circle.Enabled = false;
        box.Transform.Rotation = Quaternion.AboutZ(45);
        // Turned by 45 degrees, the unit box points a corner at the ray, half a diagonal (0.707)
        // before its centre: 8.293, which the next cast's limit of 8 doesn't reach.
        Assert.Equal(9 - MathF.Sqrt(0.5f), CastRight().Distance, 3);
        Assert.Null(Physics2D.Raycast(default, Vector2.UnitX, 8, LayerMask.All).Collider);

        box.SceneObject.Destroy();
        Assert.Null(CastRight().Collider);

        static RayHit2D CastRight() => Physics2D.Raycast(default, Vector2.UnitX, 100, LayerMask.All);
    }

    [Theory]
    [InlineData(0.2f, 1, false)]
    [InlineData(0.2f, -1, false)]
    [InlineData(0.5f, 1, false)]
    [InlineData(0.5f, -1, true)]
    public void A_ray_ignores_the_collider_it_starts_in_or_is_leaving(float startX, float directionX, bool hits)
    {
        using var run = new TestRun();
        // The rows need each shape to end at x = 0.5 on the ray's line: 0.2 is then inside, while
        // at 0.5 a ray to the right leaves and one to the left enters.
        Collider2D[] shapes =
        [
            new CircleCollider2D(),
            new BoxCollider2D(),
            new PolygonCollider2D(new(0.5f, 1), new(0.5f, -1), new(-1, 0)),
        ];
        foreach (var shape in shapes)
        {
            Place(shape, 0, 0);
            var hit = Physics2D.Raycast(new Vector2(startX, 0), new Vector2(directionX, 0), 10, LayerMask.All);
            Assert.Equal(hits, hit.Collider is not null);
            // The next shape takes the same place and must be met alone.
            shape.Enabled = false;
        }
    }

    [Fact]
    public void A_bouncing_ray_never_leaves_an_arena_of_tiles()
    {
        using var run = new TestRun();
        for (var i = -2.5f; i < 3; i++)
        {
            // The tiles meet edge to edge, and the four sides only at their corners.
            foreach (var (x, y) in new[] { (i, 3.5f), (i, -3.5f), (3.5f, i), (-3.5f, i) })
                Place(new BoxCollider2D(), x, y);
        }

        Place(new CircleCollider2D { Radius = 0.4f }, 1, -2);
        // From the centre these run into a corner, as (1, 1) does at (3, 3), into the seam between
        // two tiles, as (3, 1) does, or almost along an axis.
        Vector2[] awkward = [new(1, 1), new(-1, 1), new(1, 0), new(0, -1), new(3, 1), new(1, 1e-6f), new(1e-4f, 1)];
        foreach (var heading in awkward.Concat(Enumerable.Range(0, 200).Select(_ => Rng.InsideUnitCircle)))
        {
            Bounce(Vector2.Zero, heading);
            Bounce(new Vector2(-1, 2.99999f), heading);
        }

        static void Bounce(Vector2 point, Vector2 direction)
        {
            for (var i = 0; i < 100; i++)
            {
                // The arena is 6 wide and its diagonal 8.5, so a ray of 20 that meets nothing has
                // slipped out.
                var hit = Physics2D.Raycast(point, direction, 20, LayerMask.All);
                Assert.True(hit.Collider is not null, $"The ray from {point} along {direction} met nothing.");
                Assert.InRange(MathF.Max(MathF.Abs(hit.Point.X), MathF.Abs(hit.Point.Y)), 0, 3.001f);
                (point, direction) = (hit.Point, Vector2.Reflect(direction, hit.Normal));
            }
        }
    }

    [Fact]
    public void A_ray_in_space_picks_the_nearest_box_or_sphere()
    {
        using var run = new TestRun();
        // Turned upright below, the box reaches 2 up and down but only 0.5 sideways: y = 1.5 meets
        // it above the sphere, x = 1.5 passes it.
        var box = new SceneObject("Box").Add(new BoxCollider3D { Size = new Vector3(4, 1, 1) });
        var sphere = new SceneObject("Sphere").Add(new SphereCollider3D { Radius = 1 });
        (box.Transform.Position, box.Transform.Rotation) = (new Vector3(0, 0, 10), Quaternion.AboutZ(90));
        sphere.Transform.Position = new Vector3(0, 0, 5);

        Assert.Same(sphere, Pick(new(0, 0.9f, 0)));
        Assert.Same(box, Pick(new(0, 1.5f, 0)));
        Assert.Same(box, Pick(new(0, 0, 5)));
        Assert.Null(Pick(new(1.5f, 0, 0)));
        Assert.Null(Pick(Vector3.Zero, distance: 3.9f));

        static Collider3D? Pick(Vector3 origin, float distance = 100) =>
            Physics3D.Raycast(new Ray(origin, Vector3.UnitZ), distance, LayerMask.All);
    }

    private static Collider2D Place(Collider2D collider, float x, float y) =>
        new SceneObject("Collider") { Transform = { Position = new Vector3(x, y, 0) } }.Add(collider);
}
