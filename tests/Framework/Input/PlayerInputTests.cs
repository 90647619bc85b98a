/*
 * Drives simulated fingers through Input and checks what the static PlayerInput hub makes of them.
 * The constructor adds the InputUpdater and subscribes listeners that write the hub's events into
 * one list, so a test can assert both which events came and in what order. Input calls only queue
 * finger changes, and the frames run afterwards let the hub see them.
 */
using Game.InputSystem;

namespace Tests;

public sealed class PlayerInputTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _events = [];

    public PlayerInputTests()
    {
        new SceneObject("Input").Add<InputUpdater>();
        PlayerInput.OnFirstTouch.AddListener(() => _events.Add("first"));
        PlayerInput.OnTouchBegan.AddListener(() => _events.Add("began"));
        PlayerInput.OnTouchMoved.AddListener(() => _events.Add("moved"));
        PlayerInput.OnTouchEnded.AddListener(() => _events.Add("ended"));
        PlayerInput.OnTouchCancelled.AddListener(() => _events.Add("cancelled"));
        PlayerInput.On2AndMoreTouchBegan.AddListener(index => _events.Add($"began {index}"));
        PlayerInput.On2AndMoreTouchEnded.AddListener(index => _events.Add($"ended {index}"));
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_drag_reports_its_whole_way_and_its_last_step_until_it_ends()
    {
        Input.Press(0, new Vector2(100, 50));
        // The first x equals the press position, so that frame reports only the beginning; the
        // steps to 170 and 200 give the two "moved" entries.
        foreach (var x in new[] { 100, 170, 200 })
        {
            Input.Move(0, new Vector2(x, 50));
            _run.Frames();
        }

        // MoveDelta spans the whole drag (200 - 100 = 100), while TouchMoveDelta is the latest
        // step alone (200 - 170 = 30).
        Assert.Equal((100, 30), (PlayerInput.MoveDelta.X, PlayerInput.TouchMoveDelta.X));
        Assert.True(PlayerInput.IsOnTouch);

        Input.Release(0);
        _run.Frames();
        Assert.Equal((Vector3.Zero, new Vector3(200, 50, 0)), (PlayerInput.MoveDelta, PlayerInput.LastTouchPos));
        Assert.False(PlayerInput.IsOnTouch);

        _run.Tap(Vector2.Zero);
        // The tap adds a second "began" but no second "first", because OnFirstTouch fires for the
        // first touch of the run only.
        Assert.Equal(["first", "began", "moved", "moved", "ended", "began", "ended"], _events);
    }

    [Fact]
    public void A_cancelled_touch_does_not_end_but_one_cut_short_by_a_loss_of_focus_does()
    {
        Input.Press(0, Vector2.One);
        Input.Release(0, cancelled: true);
        _run.Frames(3);

        Assert.Equal(["first", "began", "cancelled"], _events);
        // A plain cancellation leaves the touch flag up; the loss of focus below sends "cancelled"
        // and then "ended", and that lowers it.
        Assert.True(PlayerInput.IsOnTouch);

        Input.Press(0, Vector2.One);
        _run.Frames();
        _run.Run.SetFocus(false);
        _run.Frames();

        Assert.Equal(["first", "began", "cancelled", "began", "cancelled", "ended"], _events);
        Assert.False(PlayerInput.IsOnTouch);
    }

    [Fact]
    public void Four_touches_count_and_the_last_one_left_becomes_the_first()
    {
        for (var finger = 0; finger < 5; finger++)
            Input.Press(finger, new Vector2(100 * finger, 0));
        _run.Frames();
        Assert.True(PlayerInput.IsMultiTouchActive);

        // Finger 3 stays down at x = 300. It takes over the first place without a new "began", so
        // its old index still reports "ended 3". Finger 4 was the fifth touch and appears in no
        // event.
        foreach (var finger in new[] { 0, 1, 2, 4 })
            Input.Release(finger);
        _run.Frames(2);

        Assert.Equal(
            ["first", "began", "began 1", "began 2", "began 3", "ended", "ended 1", "ended 2", "ended 3"], _events);
        Assert.False(PlayerInput.IsMultiTouchActive);
        Assert.Equal(300, PlayerInput.LastTouchPos.X);
    }

    [Fact]
    public void The_hub_knows_whether_the_touch_is_on_the_interface()
    {
        var panel = Stage.Canvas().Tile().Place(Vector2.Zero, new Vector2(100), new Vector2(100));

        _run.Tap(new Vector2(100));
        Assert.Same(panel, PlayerInput.GetCurrentTouchUIElement());

        _run.Tap(new Vector2(300));
        Assert.False(PlayerInput.IsTouchOnUI);
    }
}
