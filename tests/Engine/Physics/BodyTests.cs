/*
 * Runs the physics over short scenes of circles, boxes and triggers and checks where bodies come
 * to rest. Walker makes the usual body, a circle with a constant push. Pusher renews that push at
 * each fixed step, and Doorbell keeps what a trigger reports. Transforms are set straight from the
 * tests, so the physics must take up places, scales and switches that were changed behind its
 * back.
 */
namespace Tests;

public class BodyTests
{
    [Fact]
    public void A_pushed_body_settles_at_its_top_speed_keeps_its_depth_and_can_be_teleported()
    {
        using var run = new TestRun();
        // The push settles against the drag at force / (mass * drag), here 20 / (2 * 5) = 2 units
        // a second.
        var body = Walker(0, 0, push: new Vector2(0, 20));
        (body.Mass, body.Drag, body.Transform.Position) = (2, 5, new Vector3(0, 0, 7));
        run.Seconds(2);
        Assert.Equal(2, body.Velocity.Y, 0.1f);
        Assert.Equal(7, body.Transform.Position.Z);

        body.Transform.Position = new Vector3(50, 0, 0);
        run.Frames();
        Assert.Equal(50, body.Transform.Position.X);

        // While it is not simulated the body stays put, though its push goes on. Its speed must be
        // zero on return, with nothing saved up.
        body.Simulated = false;
        var stop = body.Transform.Position;
        run.Frames(5);
        body.Simulated = true;
        Assert.Equal((stop, Vector2.Zero), (body.Transform.Position, body.Velocity));
    }

    [Fact]
    public void A_wall_stops_the_layers_that_meet_it_wherever_it_is_moved()
    {
        using var run = new TestRun();
        // Layer 2 now meets only itself, so the ghost passes the wall, which is on another layer.
        Physics2D.SetLayersMet(2, LayerMask.Of(2));
        var wall = new SceneObject("Wall").Add(new BoxCollider2D { Size = new Vector2(20, 1) });
        var (stopped, ghost) = (Walker(0, -2, Vector2.UnitY * 10), Walker(3, -2, Vector2.UnitY * 10));
        ghost.SceneObject.Layer = 2;
        run.Seconds(2);
        // The wall's lower edge is at -0.5 and the circle's radius is 0.5, so the middle stops at
        // -1. With the wall moved to 2 the same sum gives 1.
        Assert.Equal(-1, stopped.Transform.Position.Y, 0.02f);
        Assert.True(ghost.Transform.Position.Y > 1);

        wall.Transform.Position = new Vector3(0, 2, 0);
        run.Seconds(2);
        Assert.Equal(1, stopped.Transform.Position.Y, 0.02f);

        wall.Enabled = false;
        run.Seconds(2);
        Assert.True(stopped.Transform.Position.Y > 3);
    }

    [Fact]
    public void A_body_that_was_shrunk_and_pooled_is_solid_again_at_its_new_place()
    {
        using var run = new TestRun();
        var (reused, other) = (Walker(9, 9), Walker(0.2f, 0));
        reused.Transform.LocalScale = Vector3.Zero;
        // This frame lets the physics see the body at no size at all, the state from which it has
        // to recover.
        run.Frames();
        reused.Simulated = false;
        reused.SceneObject.SetActive(false);

        reused.Transform.Position = Vector3.Zero;
        reused.SceneObject.SetActive(true);
        reused.Simulated = true;
        // The size comes back last, after the body is simulated again, so its shape must be
        // rebuilt while in use.
        reused.Transform.LocalScale = Vector3.One;
        run.Seconds(1);
        // Two circles of radius 0.5 that began 0.2 apart must be pushed out to 1. A body left
        // without its shape would not push.
        Assert.Equal(1, other.Transform.Position.X - reused.Transform.Position.X, 0.02f);
    }

    [Fact]
    public void Only_a_body_with_free_rotation_is_turned_by_a_knock()
    {
        using var run = new TestRun();
        var planks = new[] { 0, 10 }.Select(x =>
        {
            var plank = new SceneObject("Plank") { Transform = { Position = new Vector3(x, 0, 0) } };
            plank.Add(new BoxCollider2D { Size = new Vector2(4, 0.5f) });
            // Hits the plank 1.5 units right of its middle, so the knock turns it. The first plank
            // takes the same knock with its rotation fixed.
            Walker(x + 1.5f, -1.5f, Vector2.UnitY * 10);
            return plank.Add(new Body2D { FixedRotation = x == 0 });
        }).ToList();
        run.Seconds(1);
        Assert.Equal(0, planks[0].Transform.Rotation.EulerAngles.Z);
        Assert.InRange(planks[1].Transform.Rotation.EulerAngles.Z, 5, 180);
    }

    [Theory]
    [InlineData("walks on")]
    [InlineData("stops being simulated")]
    [InlineData("is deactivated")]
    [InlineData("is destroyed")]
    public void A_trigger_reports_one_enter_and_one_exit_when_the_visitor(string leaves)
    {
        using var run = new TestRun();
        var area = new SceneObject("Area");
        area.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(2, 2) });
        var heard = area.Add<Doorbell>().Heard;
        // The area's corner is at (1, 1). From 1.4 it is 0.57 away, more than the radius of 0.5,
        // though the bounding boxes overlap already. From 1.3 it is 0.42 away and the circle
        // touches.
        var visitor = Walker(1.4f, 1.4f);
        run.Frames();
        Assert.Empty(heard);

        visitor.Transform.Position = new Vector3(1.3f, 1.3f, 0);
        // Three frames inside must still give one enter.
        run.Frames(3);
        if (leaves == "walks on")
            visitor.Velocity = new Vector2(5, 0);
        // In the other cases this and the next line set what already holds, so one way of leaving
        // is tested at a time.
        visitor.Simulated = leaves != "stops being simulated";
        visitor.SceneObject.SetActive(leaves != "is deactivated");
        if (leaves == "is destroyed")
            visitor.SceneObject.Destroy();
        run.Seconds(1);
        Assert.Equal(["enter Walker", "exit Walker"], heard);
    }

    [Fact]
    public void A_crowd_moves_the_same_on_every_thread_and_allocates_nothing_once_settled()
    {
        var results = new (Vector3 Place, long Bytes)[3];
        // Three equal runs side by side. Static calls such as Physics2D.Raycast must reach the run
        // of their own thread, or the results would mix.
        Parallel.For(0, results.Length, i =>
        {
            using var run = new TestRun();
            new SceneObject("Wall").Add(new BoxCollider2D { Size = new Vector2(200, 1) });
            new SceneObject("Area").Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(4, 4) });
            // Three rows of ten, pressed down on the wall, so that many contacts are solved at
            // once.
            var crowd = Enumerable.Range(0, 30)
                .Select(n => Walker(n % 10 * 1.1f, 2 + n / 10, -Vector2.UnitY * 5)).ToList();
            // Gives the crowd time to settle and the buffers time to grow before allocations are
            // counted.
            run.Seconds(2);

            var bytes = Garbage.Of(() =>
            {
                run.Seconds(1);
                Physics2D.Raycast(new Vector2(0, 9), -Vector2.UnitY, 20, LayerMask.All);
            });
            results[i] = (crowd[^1].Transform.Position, bytes);
        });
        // The places are compared exactly, without a tolerance, since the same steps must give the
        // same bits.
        Assert.All(results, result => Assert.Equal((results[0].Place, 0), result));
    }

    private static Body2D Walker(float x, float y, Vector2 push = default)
    {
        var walker = new SceneObject("Walker") { Transform = { Position = new Vector3(x, y, 0) } };
        walker.Add(new CircleCollider2D());
        var body = walker.Add(new Body2D { Drag = 2 });
        walker.Add(new Pusher(body, push));
        return body;
    }

    private sealed class Pusher(Body2D body, Vector2 force) : Component
    {
        /// <summary>
        /// Added anew at each fixed step. Together with the body's drag this gives a steady speed
        /// and not an endless gain.
        /// </summary>
        protected override void FixedUpdate() => body.AddForce(force);
    }

    private sealed class Doorbell : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider2D other) => Heard.Add($"enter {other.SceneObject}");

        public void OnTriggerExit(Collider2D other) => Heard.Add($"exit {other.SceneObject}");
    }
}
