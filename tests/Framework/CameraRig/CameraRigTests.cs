/*
 * Drives a camera rig through moves between points of view, target changes, focus points, view
 * changes and shakes. LoadRig builds a fresh rig in a loaded scene and hands back the static
 * CameraFollower.instance; the tests then start timed effects on it and step the shared TestRun to
 * look at them midway and after their end. Events are gathered in lists, so their order and number
 * are checked along with the final state. Each test has its own run, which Dispose ends.
 */
using Game.Core;

namespace Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1000, 67.5f)]
    [InlineData(1200, 60)]
    public void Only_a_narrower_screen_widens_the_view(int width, float size)
    {
        // At 2000 high, the widths give aspects of 0.5 and 0.6. The sizes fit a view of 60 made
        // for 9:16, or 0.5625: 60 * 0.5625 / 0.5 = 67.5, while 0.6 is wider and keeps 60. The
        // screen is resized before the rig loads.
        Display.Resize(width, 2000);
        Assert.Equal(size, LoadRig().CameraComponent.OrthographicSize, 3);
    }

    [Fact]
    public void A_move_between_points_of_view_blocks_shakes_ends_exactly_and_reports_once()
    {
        var rig = LoadRig();
        var heard = new List<string>();
        CameraFollower.OnPOVChangeStart.AddListener(() => heard.Add("start"));
        CameraFollower.OnPOVChangeEnd.AddListener(() => heard.Add("end"));

        // Neither call may start a move: Near is already active, and index 2 is past the two
        // points of view. The error counts from one, hence its 3.
        rig.ChangePov("Near", 1).ChangePov(2, 1);
        _run.ExpectError("POV number 3 doesn't exist");
        rig.ChangePov(1, 1).AppendOnPOV_ChangedCallback(() => heard.Add("replaced"));
        // Set drops the callback appended before it, so "replaced" must not be heard.
        rig.SetOnPOV_ChangedCallback(() => heard.Add("callback"));
        rig.ShakeEffect.DoFastShake(1, 10);
        _run.Seconds(0.5f);
        // Halfway through the second, the camera is halfway from 0 to the 8 of Far, and the shake
        // asked for during the move was refused.
        Assert.Equal(4, rig.CameraTransform.Position.Y, 0.2f);
        Assert.False(rig.ShakeEffect.Enabled);

        _run.Seconds(0.6f);
        Assert.Equal((new Vector3(0, 8, 0), 80f), (rig.CameraTransform.Position, rig.CameraComponent.OrthographicSize));
        Assert.Equal(["start", "callback", "end"], heard);

        // The second call interrupts the timed move to Near. Two seconds outlast that move, so it
        // would have pulled the camera from 8 if it still ran, and shakes must be allowed again.
        rig.ChangePov(0, 1).ChangePov(1);
        _run.Seconds(2);
        Assert.Equal((8, false), (rig.CameraTransform.Position.Y, rig.ShakeEffect.IgnoreShake));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rig_visits_its_focus_points_in_order_and_returns_to_its_target(bool hasLogic)
    {
        var rig = LoadRig();
        rig.FollowLogic = hasLogic ? new CameraDefaultFollowLogic() : null;
        var target = Point(3);
        var arrived = false;
        rig.ChangeTarget(target, 0.5f).AppendOnChangeTarget_FinishedCallback(() => arrived = true);
        // Without follow logic the change is over at once, so a callback appended afterwards runs
        // immediately; with it, the callback waits for the half second to pass.
        Assert.Equal(!hasLogic, arrived);
        _run.Seconds(1);
        Assert.True(arrived);

        var visits = new List<(float, string)>();
        // Records the place and view at the moment of focusing, since both are back to the
        // target's by the time of the checks.
        CameraFollower.OnFocused.AddListener(_ => visits.Add((rig.HolderTransform.Position.X, rig.ActivePov.Name)));
        rig.AddFocusPoint(Point(10), 0.1f);
        rig.AddFocusPoint(new CameraFocusPoint { Point = Point(20), POV_Name = "Far" });
        _run.Seconds(5);

        Assert.Equal([(10, "Near"), (20, "Far")], visits);
        Assert.Equal((false, target, "Near"), (rig.IsFocusing, rig.FollowTarget, rig.ActivePov.Name));
        Assert.Equal(3, rig.HolderTransform.Position.X, 2);
    }

    [Fact]
    public void The_system_can_move_under_a_camera_that_stays_and_billboards_face_that_camera()
    {
        var rig = LoadRig().ChangePov(1);
        var sign = Point(6).SceneObject.Add<RotateTowardsCamera>();
        rig.SetSystemLocalPositionAndRotationButKeepCamera(new Vector3(1, 2, 3), Quaternion.Euler(10, 50, 0));
        _run.Frames();
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 8, 0), rig.CameraTransform.Position), 3);
        Assert.Equal(1, rig.CameraTransform.Forward.Z, 3);
        // From the sign at (6, 0, 0) to the camera at (0, 8, 0) is (-6, 8, 0), which is 10 long,
        // hence (-0.6, 0.8, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(-0.6f, 0.8f, 0), sign.Transform.Forward), 3);
    }

    [Fact]
    public void An_interrupted_view_change_jumps_to_its_end_and_a_bounce_comes_back()
    {
        var view = LoadRig().CameraFOVHandler;
        view.ChangeFOV(80, 1);
        _run.Seconds(0.5f);
        view.ChangeFOV(40, 1);
        // No frame has passed since the second call, so the call itself must finish the first
        // change; the new one then starts from 80.
        Assert.Equal(80, view.CurrentFOV);
        _run.Seconds(1);

        view.DoFOVBounce(10, 0.5f, 0.5f);
        _run.Seconds(0.5f);
        Assert.Equal(50, view.CurrentFOV, 2);
        _run.Seconds(0.5f);
        Assert.Equal(40, view.CurrentFOV);

        view.ChangeOrthographicSizeWorldX(10);
        Assert.Equal(10, view.GetOrthographicBounds().X, 3);
    }

    [Fact]
    public void A_shake_leaves_no_offset_and_a_continuous_one_outlasts_an_override()
    {
        var shake = Point(5).SceneObject.Add<ObjectShake>();
        shake.DoContiniousShake(1, 10, 0.1f, 0.2f);
        _run.Seconds(0.5f);
        Assert.NotEqual(new Vector3(5, 0, 0), shake.Transform.Position);

        shake.DoFastShake(2, 10, overrideCurrent: true);
        // Time enough for the fast shake to end, so a shake still enabled here is the continuous
        // one.
        _run.Seconds(3);
        Assert.True(shake.Enabled);

        shake.StopContiniousShake();
        // Stopping fades out over the 0.2 seconds given above: still running after 0.1, over after
        // 0.3.
        _run.Seconds(0.1f);
        Assert.True(shake.Enabled);
        _run.Seconds(0.2f);
        Assert.Equal((false, new Vector3(5, 0, 0)), (shake.Enabled, shake.Transform.Position));
    }

    private static Transform Point(float x) =>
        new SceneObject("Point") { Transform = { Position = new Vector3(x, 0, 0) } }.Transform;

    /// <summary>
    /// Builds Rig &gt; Holder &gt; Camera with the views Near, at index 0 and active first, and
    /// Far. The camera's components are added while the follower is being initialised, so it has
    /// them all when it joins the root.
    /// </summary>
    private CameraFollower LoadRig()
    {
        _run.Load(() =>
        {
            var root = new SceneObject("Rig");
            var camera = new SceneObject("Camera", new SceneObject("Holder", root.Transform).Transform);
            camera.Add<Camera>();
            root.Add(new CameraFollower
            {
                CameraPOV_s =
                [
                    new() { Name = "Near" },
                    new() { Name = "Far", CameraLocalPosition = new Vector3(0, 8, 0), FovOrOrhograpicSize = 80 },
                ],
                _cameraTransform = camera.Transform,
                _cameraShake = camera.Add<ObjectShake>(),
                _cameraFOV = camera.Add<CameraFOVHandler>(),
            });
        });
        return CameraFollower.instance;
    }
}
