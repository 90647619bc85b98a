/*
 * Starts routines and asynchronous waits, moves the clock on with TestRun.Frames, and checks in
 * which frame they go on, end or fail. A routine takes its first step inside StartRoutine, and
 * later ones as frames run. Steps makes a routine out of a plain list of waits, so a test can tell
 * from IsRunning when the last of them has ended. Exceptions thrown within a routine or an
 * asynchronous method must end up in the log, not in the test that runs the frame.
 */
namespace Tests;

public class RoutineTests
{
    /// <summary>
    /// The frames follow from 60 to a real second: at double speed a game second is over after 30,
    /// a real one still takes 60. Nested steps cost a frame for each null, and their end costs none
    /// on top.
    /// </summary>
    [Theory]
    [InlineData("next frame", 1)]
    [InlineData("no time", 1)]
    [InlineData("game second", 30)]
    [InlineData("real second", 60)]
    [InlineData("condition", 7)]
    [InlineData("inner steps", 2)]
    [InlineData("other routine", 3)]
    [InlineData("fixed step", 1)]
    public void At_double_speed_a_wait_ends_in_its_frame(string wait, long frame)
    {
        using var run = new TestRun();
        Clock.Scale = 2;
        var host = new SceneObject("host").Transform;
        var routine = host.StartRoutine(Steps(wait switch
        {
            "no time" => Wait.Seconds(0),
            "game second" => Wait.Seconds(1),
            "real second" => Wait.RealSeconds(1),
            "condition" => Wait.Until(() => Clock.Frame >= 7),
            "inner steps" => Steps(null, null),
            "other routine" => host.StartRoutine(Steps(null, null, null)),
            "fixed step" => Wait.FixedStep,
            _ => null,
        }));

        // The limit turns a wait that never ends into a failed comparison instead of a hang.
        while (routine.IsRunning && Clock.Frame < 100)
            run.Frames();

        Assert.Equal(frame, Clock.Frame);
    }

    [Fact]
    public void A_routine_takes_no_last_step_in_the_frame_in_which_its_object_is_destroyed()
    {
        using var run = new TestRun();
        var screen = new SceneObject("Screen");
        var steps = 0;
        // The routine belongs to a child, so destroying the parent has to reach it. Its first step
        // is counted here, before the destruction.
        new SceneObject("Panel", screen.Transform).Transform.StartRoutine(Count());

        screen.Destroy();
        run.Frames();

        Assert.Equal(1, steps);

        IEnumerator Count()
        {
            steps++;
            yield return null;
            steps++;
        }
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_objects()
    {
        using var run = new TestRun();
        var host = Probe.Create("host", []);
        var routine = host.StartRoutine(Steps(Wait.Seconds(9)));

        host.Enabled = false;
        run.Frames();
        Assert.True(routine.IsRunning);

        // Off and on again with no frame between: switching off must itself stop the routine, and
        // switching on must not revive it.
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_releases_whoever_waits_for_it()
    {
        using var run = new TestRun();
        var host = new SceneObject("host").Transform;
        var failing = host.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException("Snapped"))));
        // This routine could never end if the failed one still counted as running.
        var waiting = host.StartRoutine(Steps(failing));

        run.Frames();

        run.ExpectError("Snapped");
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void An_asynchronous_wait_resumes_inside_its_frame_unless_it_is_cancelled()
    {
        using var run = new TestRun();
        using var cancellation = new CancellationTokenSource();
        var resumed = new List<long>();
        WaitTwice(CancellationToken.None).Forget();
        WaitTwice(cancellation.Token).Forget();

        // Stops at frame 3, when both methods have noted a 3 and stand in their second wait. That
        // wait ends only in frame 4 though its condition is met already, so the cancellation still
        // catches one of them.
        run.Frames(3);
        cancellation.Cancel();
        run.Frames(3);

        Assert.Equal([3, 3, 4], resumed);

        async Task WaitTwice(CancellationToken token)
        {
            await Wait.UntilAsync(() => Clock.Frame >= 3, token);
            resumed.Add(Clock.Frame);
            await Wait.WhileAsync(() => false, token);
            resumed.Add(Clock.Frame);
        }
    }

    [Fact]
    public void A_failure_in_an_unattended_asynchronous_method_is_logged_and_the_frame_goes_on()
    {
        using var run = new TestRun();
        Fail();

        run.Frames();

        run.ExpectError("Snapped");

        // An async void method has no task to keep its exception, which goes to the
        // synchronization context that was current at the call.
        static async void Fail()
        {
            await Wait.UntilAsync(() => true, CancellationToken.None);
            throw new InvalidOperationException("Snapped");
        }
    }

    /// <summary>
    /// An array's enumerator serves as the routine, one element a step. A lone literal null would
    /// be taken for the array itself, not for one wait.
    /// </summary>
    private static IEnumerator Steps(params object?[] waits) => waits.GetEnumerator();
}
