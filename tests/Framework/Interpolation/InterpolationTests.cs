/*
 * Checks that interpolation changes only what is seen between fixed steps, not the state the steps
 * build on. Two objects move and turn by a fixed amount per step, one blended as a whole and one
 * in rotation only.
 */
namespace Tests;

public class InterpolationTests
{
    [Fact]
    public void A_frame_between_steps_shows_a_blend_while_the_steps_see_the_true_state()
    {
        using var run = new TestRun();
        Clock.FixedStep = 0.02f;
        new SceneObject("Interpolation").Add<InterpolatedTransformUpdater>()
            .SceneObject.Add<Interpolation_Controller>();
        var whole = new SceneObject("Whole").Add<Stepper>().SceneObject.Add<InterpolateAll>();
        var turning = new SceneObject("Turning").Add<Stepper>().SceneObject.Add<InterpolatedRotation>();

        // 14 frames of 0.005 s make 0.07 s, which is three steps of 0.02 s and half of the next.
        // Position therefore blends 2 and 3 into 2.5, and rotation blends 20 and 30 degrees into
        // 25; the object without position blending stands at 3.
        for (var i = 0; i < 14; i++)
            run.Run.Frame(0.005f);

        Assert.Equal(0.5f, Interpolation_Controller.InterpolationFactor, 3);
        Assert.Equal(2.5f, whole.Transform.Position.X, 3);
        Assert.Equal(3, turning.Transform.Position.X);
        Assert.Equal(25, turning.Transform.Rotation.EulerAngles.Z, 2);

        whole.Transform.Position = new Vector3(100, 0, 0);
        // Dropping the stored transforms makes the jump to 100 show at once, with no blend from
        // the old place.
        whole.ForgetPreviousTransforms();
        run.Run.Frame(0.005f);
        Assert.Equal(100, whole.Transform.Position.X);
    }

    private sealed class Stepper : Component
    {
        protected override void FixedUpdate()
        {
            Transform.Position += Vector3.UnitX;
            Transform.Rotation *= Quaternion.AboutZ(10);
        }
    }
}
