/*
 * Checks what tutorial tools put on the screen. Tests describe a tutorial as steps of invoke data,
 * run it on a TutorialBench and look at the views under the manager's ToolsRoot. Start builds the
 * bench, starts tutorial "a" and lets 0.3 seconds pass, and a tap anywhere then ends the step in
 * progress. Shown reads the active views in sibling order, so a comparison with it checks presence
 * and stacking together.
 */
using Game.Tutorials;
using Playtesting;
using static Tests.TutorialBench;

namespace Tests;

public class TutorialToolTests
{
    [Fact]
    public void Views_are_stacked_by_priority_and_reused_even_while_they_fade_out()
    {
        // The mask and the text move to the front of the order although they are given last, while
        // arrow, finger and arrow keep the order in which they were given.
        using var bench = Start(
            Showing(Arrow(), new FingerUIInvokeData(), Arrow(), new TextUIInvokeData(), Hole("button")),
            Showing(Arrow()));
        Assert.Equal(["Mask", "Text", "Arrow", "Finger", "Arrow"], Shown(bench));
        var firstArrow = bench.Manager.ToolsRoot.Children[2];

        // The second step asks for an arrow just as the first step's views begin to fade. Full
        // alpha on the same object half a second later shows that the arrow was taken over and its
        // fade dropped.
        bench.TapAnywhere();
        bench.Run.Seconds(0.5f);
        Assert.Equal(["Arrow"], Shown(bench));
        Assert.Equal(1, firstArrow.Require<CanvasGroup>().Alpha);

        bench.TapAnywhere();
        bench.Manager.CleanUpTools();
        bench.Run.Frames();
        Assert.Empty(bench.Manager.ToolsRoot.Children);
    }

    [Fact]
    public void Two_holes_share_one_shade_and_stay_on_their_targets_at_another_window_size()
    {
        using var bench = Start(Showing(Hole("button"), Hole("thing")));
        Camera.Main!.Background = Color.White;

        // The window changes and the target moves only after the holes are up, so positions worked
        // out once at the start would miss both targets.
        Display.Resize(405, 720);
        bench.Thing.Position = new Vector3(1, 3, 0);
        bench.Run.Frames(2);

        var photo = Photo.Take();
        Assert.Equal(1, photo.ColorAt(Camera.Main.WorldToScreenPoint(bench.Thing.Position).XY).R);
        Assert.Equal(1, photo.ColorAt(bench.Button.UIRect.WorldBounds.Center).R);
        // Away from the holes the white background is dimmed once. With a shade per hole it would
        // be dimmed twice, for example 0.4 * 0.4 = 0.16, which is below the range.
        Assert.InRange(photo.ColorAt(Display.Size / 2).R, 0.3f, 0.5f);
    }

    [Fact]
    public void A_tool_that_is_late_or_has_lost_its_target_shows_nothing()
    {
        var late = Arrow();
        late.InvokeDelay = 1;
        using var bench = Start(Showing(late), Showing(Hole("thing")));
        bench.Thing.SceneObject.Destroy();
        bench.Run.Frames();

        // Only 0.3 of the arrow's 1 second delay has passed when its step ends. The second that
        // follows goes beyond the moment it was due, so an arrow that was still waiting would show
        // up here.
        bench.TapAnywhere();
        bench.Run.Seconds(1);

        bench.Run.ExpectError("\"thing\"");
        Assert.Empty(Shown(bench));
    }

    [Fact]
    public void A_lifted_object_moves_with_its_old_parent_and_returns_to_its_place()
    {
        var lift = new UIObjectParentChangeInvokeData { TargetUIObjectId = "button", FollowOldParentTransform = true };
        using var bench = Start(Showing(lift));
        var button = bench.Button.UIRect;
        Assert.Equal(["Button"], Shown(bench));
        Assert.Equal(new Vector2(560, 160), button.Rect.Size);

        bench.Panel.AnchoredPosition += new Vector2(0, 100);
        bench.Run.Frames();
        // The button sits at the panel's own position, so the two stay equal only if the lifted
        // button makes the panel's move too.
        Assert.Equal(bench.Panel.Position, button.Position);

        bench.TapAnywhere();
        Assert.Same(button, bench.Panel.Children[0]);
        Assert.Equal((Vector2.Zero, new Vector2(560, 160)), (button.AnchoredPosition, button.Rect.Size));
    }

    [Fact]
    public void A_temporary_object_follows_its_target_and_can_be_pointed_at_until_its_step_ends()
    {
        var note = new TempUIObjectInvokeData
        {
            SetSceneReferenceId = "note",
            ShowOnObject = true,
            ObjectId = "button",
            FollowObjectPosition = true,
        };
        var arrow = new ArrowUIInvokeData { ShowOnObjectId = "note", FollowObjectPosition = true };
        arrow.LookDirection = new Vector2(3, 0);
        using var bench = new TutorialBench(Make("a", Showing(note, arrow)));
        // The template is filled in between building the bench and starting the tutorial, which is
        // why this test does not go through Start.
        note.Template = Template.Create(() => UIRect.Create("Note"));
        bench.Manager.TryStartTutorial("a");

        bench.Panel.AnchoredPosition += new Vector2(50, 0);
        bench.Run.Frames();
        var view = Scenes.FindFirst<ArrowUI>()!.Transform;
        Assert.Equal(bench.Button.Transform.Position, view.Position);
        // The look direction has length 3, yet the arrow's up axis must be the unit vector along
        // it.
        Assert.Equal(1, view.Up.X, tolerance: 1e-4f);
        Assert.Contains("Note", Shown(bench));

        bench.TapAnywhere();
        Assert.DoesNotContain("Note", Shown(bench));
        // The id "note" can be given to another object only if the ended step has released it.
        Assert.True(bench.Manager.AddSceneReference(bench.Thing.SceneObject, "note"));
    }

    private static TutorialBench Start(params TutorialStep[] steps)
    {
        var bench = new TutorialBench(Make("a", steps));
        bench.Manager.TryStartTutorial("a");
        bench.Run.Seconds(0.3f);
        return bench;
    }

    private static ArrowUIInvokeData Arrow() => new() { ShowOnObjectId = "button" };

    /// <summary>
    /// Only "thing" stands in the world; other targets are looked up as UI objects.
    /// </summary>
    private static AttentionMaskInvokeData Hole(string target) => new()
    {
        ShowOnObjectId = target,
        WorldSpaceObject = target == "thing",
        FollowObjectPosition = true,
        SizeDeltaOffset = new Vector2(100),
    };

    /// <summary>
    /// A view that is still fading out counts as shown until its object is switched off.
    /// </summary>
    private static IEnumerable<string> Shown(TutorialBench bench) => bench.Manager.ToolsRoot.Children
        .Where(child => child.SceneObject.ActiveSelf).Select(child => child.SceneObject.Name);
}
