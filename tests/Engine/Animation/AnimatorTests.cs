/*
 * Plays small state machines on a "Rig" object and checks the pose or the events that come of
 * them. Clips reach the objects below the rig by name, and event callbacks add letters to a string
 * whose order is then compared. Time moves only when the test run is told to play frames or
 * seconds.
 */
namespace Tests;

public class AnimatorTests
{
    [Fact]
    public void Tracks_work_from_the_rest_pose_fade_into_each_other_and_are_undone_by_deactivation()
    {
        using var run = new TestRun();
        var alpha = ValueDriver.For<SpriteRenderer>(
            "Door", 1, (sprite, value) => sprite.Color = Color.White.WithAlpha(value));
        // Tracks build on the rest pose: Y adds, so 1 becomes 3, and scale multiplies, so 4 ends
        // as 2. The driver sets alpha outright. A track for a name that is not there is passed
        // over.
        var open = new AnimationClip(1)
            .Animate("Door", Channel.Y, (0, 2))
            .Animate("Door", Channel.Scale, (0, 1), (1, 0.5f))
            .Animate("Missing", Channel.X, (0, 9))
            .Animate(alpha, (0, 1), (1, 0));
        var animator = Animate(new AnimatorController { CrossFade = 0.2f }
            .State("Closed", new AnimationClip(1))
            .State("Open", open)
            .Transition("Closed", "Open", Condition.Is("IsOpened", true)));
        // The door sits two levels below the animator, so names must be found deeper than its
        // direct children.
        var frame = new SceneObject("Frame", animator.Transform);
        var door = new SceneObject("Door", frame.Transform).Add<SpriteRenderer>();
        (door.Transform.LocalPosition, door.Transform.LocalScale) = (new Vector3(1, 1, 0), new Vector3(4, 4, 1));
        run.Frames();

        animator.SetBool("IsOpened", true);
        // No track drives the rotation, so a value set from outside has to stand.
        door.Transform.LocalRotation = Quaternion.AboutZ(30);
        run.Seconds(0.1f);
        // After 0.1 of the 0.2 seconds of fading, Y is halfway from 1 to 3.
        Assert.Equal(2, door.Transform.LocalPosition.Y, 3);
        run.Seconds(2);
        Assert.Equal((new Vector3(1, 3, 0), new Vector3(2, 2, 1), 0f), Pose());
        Assert.Equal(Quaternion.AboutZ(30), door.Transform.LocalRotation);

        // The rest pose must be back before any frame is played. The flag is forgotten too, or the
        // next frame would open the door again.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Assert.Equal((new Vector3(1, 1, 0), new Vector3(4, 4, 1), 1f), Pose());
        run.Frames();
        Assert.Equal("Closed", animator.StateName);

        (Vector3, Vector3, float) Pose() => (door.Transform.LocalPosition, door.Transform.LocalScale, door.Color.A);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(120)]
    public void Events_are_neither_lost_nor_doubled_at_any_speed(int speed)
    {
        using var run = new TestRun();
        var heard = "";
        // Event times are shares of the clip's length, so 1 is the end at 0.3 seconds. The late
        // event is added first to show that time sets the order.
        AnimationClip Clip(char first, char last) => new AnimationClip(0.3f, loop: true)
            .Event<Transform>(1, _ => heard += last)
            .Event<Transform>(0, _ => heard += first);
        Animate(new AnimatorController().State("Intro", Clip('<', '>'), then: "Loop").State("Loop", Clip('(', ')')));

        Clock.Scale = speed;
        run.Frames(840 / speed);
        // 840 frames of 1/60 second are 14 seconds at speed 1, and fewer, longer steps give the
        // same 14. That is 46 whole clips of 0.3 seconds, one intro and 45 loops, and a 47th just
        // begun.
        Assert.Equal($"<>{string.Concat(Enumerable.Repeat("()", 45))}(", heard);
    }

    [Fact]
    public void Playing_from_the_middle_skips_earlier_events_and_an_override_carries_on_from_there()
    {
        using var run = new TestRun();
        var heard = "";
        AnimationClip Clip(string early, string late) => new AnimationClip(1)
            .Event<Transform>(0.2f, _ => heard += early)
            .Event<Transform>(0.8f, _ => heard += late);
        var controller = new AnimatorController().State("Idle", new AnimationClip(1)).State("Wave", Clip("a", "b"));
        var animator = Animate(controller);
        (animator.UsesRealTime, Clock.Scale) = (true, 0);

        // Starting at 0.5 passes over the event at 0.2. The clip swapped in a frame later goes on
        // from the same time, so only its event at 0.8 is heard. Game time stands still, and real
        // time carries the clip on.
        animator.Play("Wave", 0.5f);
        run.Frames();
        animator.Controller = controller.WithClip("Wave", Clip("x", "y"));
        run.Seconds(2);
        Assert.Equal("y", heard);
    }

    private static Animator Animate(AnimatorController controller) =>
        new SceneObject("Rig").Add(new Animator { Controller = controller });
}
