/*
 * Feeds raw presses, moves, wheel turns and keys into Input and checks what a game reads from it
 * frame by frame. Input waits until a frame is played. Watch plays the frames and writes down the
 * touches of each, so a whole gesture can be compared as a list of lines.
 */
namespace Tests;

public class InputTests
{
    [Fact]
    public void What_arrives_together_is_delivered_one_phase_a_frame_and_nothing_is_lost()
    {
        using var run = new TestRun();
        Input.Press(0, new Vector2(1));
        Input.Move(0, new Vector2(2));
        Input.Move(0, new Vector2(3));
        Input.Release(0);
        Input.Press(0, new Vector2(4));
        Input.Release(0);

        // The two moves merge into the last place, 3, but a press and a release each keep a frame
        // of their own. The second touch waits until the first has ended.
        Assert.Equal(["0 Began 1", "0 Moved 3", "0 Ended 3", "0 Began 4", "0 Ended 4", ""], Watch(run, 6));
    }

    [Fact]
    public void Fingers_keep_their_order_and_a_loss_of_focus_lifts_them_all()
    {
        using var run = new TestRun();
        Input.Press(1, new Vector2(1));
        run.Frames();
        Input.Press(0, new Vector2(2));
        // Touches are listed by when they began, not by finger number.
        Assert.Equal(["1 Stationary 1, 0 Began 2"], Watch(run, 1));

        run.Run.SetFocus(false);

        Assert.Equal(["1 Ended 1, 0 Ended 2", ""], Watch(run, 2));
    }

    [Fact]
    public void A_touch_may_leave_the_picture_but_not_begin_beside_it()
    {
        using var run = new TestRun();
        // A press outside the picture starts no touch, so its release is not reported either. The
        // second finger began inside and is followed out to -2.
        Input.Press(0, new Vector2(-1));
        Input.Release(0);
        Input.Press(1, new Vector2(1));
        Input.Move(1, new Vector2(-2));

        Assert.Equal(["1 Began 1", "1 Moved -2"], Watch(run, 2));
    }

    [Fact]
    public void The_wheel_typing_and_a_short_key_press_show_for_one_frame()
    {
        using var run = new TestRun();
        Input.TurnWheel(1);
        Input.TurnWheel(2);
        Input.Type("a");
        Input.Type("b");
        Input.PressKey(Key.Enter);
        Input.ReleaseKey(Key.Enter);

        run.Frames();
        // Turns within a frame add up, 1 and 2 to 3. The key counts as pressed though it was let
        // go before the frame began.
        Assert.Equal((3, true), (Input.WheelDelta, Input.WasPressed(Key.Enter)));
        Assert.Equal(["a", "b", ""], Input.Keystrokes.Select(keystroke => keystroke.Text));

        run.Frames();
        Assert.Equal((0, 0, false), (Input.WheelDelta, Input.Keystrokes.Count, Input.WasPressed(Key.Enter)));
    }

    private static List<string> Watch(TestRun run, int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            run.Frames();
            return string.Join(", ", Input.Touches.Select(Describe));
        }),
    ];

    private static string Describe(Touch touch) => $"{touch.FingerId} {touch.Phase} {touch.Position.X}";
}
