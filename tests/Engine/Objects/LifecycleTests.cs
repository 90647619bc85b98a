/*
 * Checks the order in which components get their callbacks, and what loading, switching and
 * destroying do to it. Probes write their name and callback into the shared story, such as
 * "a.update", and a test can give a probe a Reaction to act from within a callback. TakeStory
 * reads the story and empties it, so a test calls it first to drop the entries of its own setup.
 */
namespace Tests;

public class LifecycleTests
{
    /// <summary>
    /// A probe that is given a list of its own stays out of this story.
    /// </summary>
    private readonly List<string> _story = [];

    [Fact]
    public void A_scene_wakes_whole_then_starts_then_plays_by_execution_order_and_age()
    {
        using var run = new TestRun();

        run.Load(() =>
        {
            Probe.Create("old", _story);
            Probe.Create("early", _story, order: -1);
            Probe.Create("hidden", _story).SceneObject.SetActive(false);
        });

        // An object is woken and activated before the next one wakes, but none starts until the
        // others are awake. The frame then goes phase by phase through the objects, with "early"
        // first for its lower order. "hidden" was switched off before the scene woke, so it has no
        // entry at all.
        Assert.Equal(
            "early.wake early.activate old.wake old.activate early.start old.start "
            + "early.fixed old.fixed early.fixed old.fixed early.update old.update early.late old.late",
            TakeStory());
    }

    [Fact]
    public void An_object_that_is_switched_off_and_on_neither_starts_nor_updates_twice()
    {
        using var run = new TestRun();
        // With game time stopped there are no fixed steps, and the story keeps to one update and
        // one late update a frame.
        Clock.Scale = 0;
        var parent = new SceneObject("parent");
        Probe.Create("a", _story, parent: parent.Transform);
        run.Frames();
        TakeStory();

        parent.SetActive(false);
        parent.SetActive(true);
        run.Frames();
        // No second start, and just one update though the object went off and on since the last
        // frame. Below, a frame passes while it is off and leaves no entry.
        Assert.Equal("a.deactivate a.activate a.update a.late", TakeStory());

        parent.SetActive(false);
        run.Frames();
        parent.SetActive(true);
        run.Frames();
        Assert.Equal("a.deactivate a.activate a.update a.late", TakeStory());
    }

    [Fact]
    public void A_destroyed_object_gets_no_more_updates_and_is_gone_when_the_frame_ends()
    {
        using var run = new TestRun();
        Clock.Scale = 0;
        var killer = Probe.Create("killer", []);
        var victim = Probe.Create("victim", _story, parent: new SceneObject("parent").Transform);
        // A kept reference to a component has to read as null once that component is destroyed.
        var instance = new RunLocal<Probe?> { Value = victim };
        run.Frames();
        TakeStory();
        // The killer is older and is updated first, so the victim is condemned in the same frame
        // before its own turn.
        killer.Reaction = _ => victim.Transform.Parent!.SceneObject.Destroy();
        // The victim still counts as alive in its last two callbacks, and only after the frame as
        // gone.
        victim.Reaction = _ => Assert.True(victim.IsAlive());

        run.Frames();

        Assert.Equal("victim.deactivate victim.destroy", TakeStory());
        Assert.False(victim.IsAlive());
        Assert.Null(instance.Value);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var run = new TestRun();
        var broken = Probe.Create("broken", []);
        Probe.Create("sound", _story);
        broken.Reaction = _ => throw new InvalidOperationException("Snapped");

        run.Frames();
        // Taken away before the log is checked, so that later callbacks add no further errors.
        broken.Reaction = null;

        run.ExpectError("Snapped");
        Assert.Contains("sound.late", _story);
    }

    [Theory]
    [InlineData(1f / 60, 1, 2)]
    [InlineData(1f / 60, 3, 6)]
    [InlineData(1f / 60, 0, 0)]
    [InlineData(30, 1, 12)]
    public void Fixed_steps_follow_game_time_and_a_stall_is_capped(float seconds, float scale, int steps)
    {
        using var run = new TestRun();
        Clock.Scale = scale;
        Probe.Create("a", _story);

        // There are 120 fixed steps to a second of game time, so 1/60 gives 2, and 6 at triple
        // speed. A stall of 30 seconds would need 3600 and is held to 12.
        run.Run.Frame(seconds);

        Assert.Equal(steps, _story.Count(entry => entry == "a.fixed"));
    }

    [Fact]
    public void Closing_reports_a_loss_of_focus_even_to_a_game_in_the_background()
    {
        using var run = new TestRun();
        Probe.Create("a", _story);
        TakeStory();

        run.Run.SetFocus(false);
        run.Run.SetFocus(false);
        run.Run.AnnounceClosing();

        // The second loss of focus is no change and stays silent. The other blur comes from the
        // closing, which is told even without focus, so a game can count on hearing it.
        Assert.Equal("a.blur a.blur", TakeStory());
    }

    [Fact]
    public void A_load_ends_the_old_scene_first_and_spares_what_is_kept()
    {
        using var run = new TestRun();
        Clock.Scale = 0;
        var kept = Probe.Create("kept", []);
        kept.SceneObject.KeepAcrossLoads();
        Probe.Create("old", _story);
        // The scene's name lands in the story where the event is raised: after the new objects are
        // activated and before they start.
        Scenes.OnLoaded.AddListener(scene => _story.Add(scene.Name));
        TakeStory();

        run.Load(() => Probe.Create("new", _story), "Next");

        Assert.Equal(
            "old.deactivate old.destroy new.wake new.activate Next new.start new.update new.late", TakeStory());
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void A_template_is_inert_and_each_copy_wakes_where_it_was_put()
    {
        using var run = new TestRun();
        var wokeAt = new List<Vector3>();
        var template = Template.Create(() =>
        {
            var probe = Probe.Create("a", _story);
            // Reading the place at the wake callback shows that a copy is put in position before
            // its components run, not moved afterwards.
            probe.Reaction = callback => wokeAt.AddRange(callback == "wake" ? [probe.Transform.Position] : []);
            return probe;
        });
        // The load shows that the template outlives a change of scene and that its probe still has
        // had no callback.
        run.Load(() => { });
        Assert.Empty(_story);
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.LocalScale) = (Vector3.UnitX, new Vector3(2));

        // The place is meant in the world. Taken as local to this parent, at x 1 with scale 2, it
        // would come out as (7, 8, 0).
        template.Instantiate(new Vector3(3, 4, 0), Quaternion.Identity, parent);
        template.Instantiate();

        Assert.Equal([new Vector3(3, 4, 0), Vector3.Zero], wokeAt);
    }

    [Fact]
    public void Nothing_outlives_a_destroyed_parent_by_leaving_it_or_by_joining_it_late()
    {
        using var run = new TestRun();
        var parent = Probe.Create("parent", _story);
        var leaver = Probe.Create("leaver", _story, parent: parent.Transform);
        Probe? latecomer = null;
        // Adds a child while the parent is being destroyed, after its other children may have been
        // gathered. It must go as well.
        parent.Reaction = callback =>
        {
            if (callback == "destroy")
                latecomer = Probe.Create("latecomer", _story, parent: parent.Transform);
        };

        parent.SceneObject.Destroy();
        // Destroy has marked the children already, so leaving the parent before the frame ends
        // does not save this one.
        leaver.Transform.SetParent(null);
        run.Frames();

        Assert.NotNull(latecomer);
        Assert.Equal((false, false), (leaver.IsAlive(), latecomer.IsAlive()));
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_new_run_finds_static_state_and_events_fresh()
    {
        // Both are made outside any run, as static fields are, and hold their contents per run.
        // The first run raises the counter to 8, and the second must find 7 again and no listener.
        var (counter, signal) = (new RunLocal<int>(() => 7), new RunEvent());
        using (new TestRun())
        {
            counter.Value++;
            signal.AddListener(() => { });
        }

        using var run = new TestRun();

        Assert.Equal((7, 0), (counter.Value, signal.ListenerCount));
    }

    private string TakeStory()
    {
        var story = string.Join(' ', _story);
        _story.Clear();
        return story;
    }
}
