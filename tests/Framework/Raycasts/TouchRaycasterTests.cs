/*
 * Tests touch interaction with objects in a 3D scene, from finger press to raycast to
 * InteractObject. The constructor builds a camera with the input updater, a raycaster under a
 * RaycastManager, and two levers left and right of the view's centre. Press turns a world point
 * into a screen touch and runs a frame, after which the raycaster's CurrentInteraction and the
 * levers' IsInProgress show the result.
 */
using Game.InputSystem;
using Game.TouchRaycasters;

namespace Tests;

public sealed class TouchRaycasterTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly InteractObjectsRaycaster _raycaster;
    private readonly Lever _left, _right;

    public TouchRaycasterTests()
    {
        new SceneObject("Camera").Add<Camera>().SceneObject.Add<InputUpdater>();
        _raycaster = new SceneObject("Raycasters").Add<InteractObjectsRaycaster>();
        _raycaster.SceneObject.Add<RaycastManager>().EnableOnly<InteractObjectsRaycaster>();
        (_left, _right) = (PlaceLever(-2), PlaceLever(2));
        // One frame runs before any touch, so the scene is up when a test begins.
        _run.Frames();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_interaction_lasts_until_it_is_replaced_or_the_finger_lifts()
    {
        var stops = 0;
        Press(_left.Transform.Position);
        _left.AppendOnStopCallback(() => stops++);
        Assert.True(_left.IsInProgress);

        // Assigning a new interaction stops the old one and starts the new one within the setter,
        // with no frame in between.
        _raycaster.CurrentInteraction = _right;
        Assert.Equal((false, true), (_left.IsInProgress, _right.IsInProgress));

        Input.Release(0);
        _run.Frames();
        // The stop count stays at 1, because the callback was attached to the left lever only and
        // the lift ends the right one.
        Assert.Equal((1, false, null), (stops, _right.IsInProgress, _raycaster.CurrentInteraction));
    }

    [Fact]
    public void A_touch_that_begins_on_nothing_takes_only_the_first_object_it_moves_onto()
    {
        var found = new List<InteractObject>();
        (InteractObjectsRaycaster.OnInteractibleObjFound = new()).AddListener(found.Add);
        _raycaster._useTouchMoveRaycasts = true;
        // The point straight ahead of the camera lies between the levers, so the touch begins on
        // nothing.
        Press(Vector3.UnitZ);
        foreach (var lever in new[] { _right, _left })
        {
            Input.Move(0, Camera.Main!.WorldToScreenPoint(lever.Transform.Position).XY);
            _run.Frames();
        }

        // Once the moving touch has found the right lever it stops searching, so passing over the
        // left one adds nothing.
        Assert.Equal([_right], found);
    }

    [Fact]
    public void The_manager_silences_its_raycasters_and_complains_of_one_it_lacks()
    {
        RaycastManager.instance.EnableOnly<TouchRaycaster>();
        _run.ExpectError("No such TouchRaycaster raycaster!");
        // Asking for a missing type logs an error and keeps the current raycaster, whereas null,
        // below, leaves none listening.
        Assert.Same(_raycaster, RaycastManager.instance.ActiveRaycaster);

        RaycastManager.instance.EnableOnly(null);
        Press(_left.Transform.Position);
        Assert.False(_left.IsInProgress);
    }

    [Fact]
    public void The_end_of_the_game_ends_the_interaction_and_the_listening()
    {
        Press(_left.Transform.Position);
        // No frame follows, so the raycaster has to react inside the event call itself.
        GlobalEventsManager.GameOver(new GameOverEvent());
        Assert.Equal((false, false), (_left.IsInProgress, _raycaster.UseRaycaster));
    }

    private static Lever PlaceLever(float x)
    {
        var lever = new SceneObject("Lever") { Transform = { Position = new Vector3(x, 0, 10) } };
        // The ray needs a collider to hit; the lever alone has no shape.
        lever.Add<SphereCollider3D>();
        return lever.Add<Lever>();
    }

    private void Press(Vector3 worldPoint)
    {
        Input.Press(0, Camera.Main!.WorldToScreenPoint(worldPoint).XY);
        _run.Frames();
    }

    private sealed class Lever : InteractObject
    {
        public override bool CanInteract() => true;
    }
}
