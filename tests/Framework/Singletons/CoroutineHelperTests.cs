/*
 * Tests the static waits of CoroutineHelper: when a delayed action runs and how long a pending one
 * survives. Time advances at 60 frames a second, so delays can be checked as exact frame numbers.
 */
using Game.Core;

namespace Tests;

public class CoroutineHelperTests
{
    [Theory]
    [InlineData(-1, false, 1, 0)]
    [InlineData(0, false, 1, 0)]
    [InlineData(0.001f, false, 1, 1)]
    [InlineData(1, false, 2, 30)]
    [InlineData(1, true, 0, 60)]
    [InlineData(1, false, 0, null)]
    public void A_delayed_action_runs_once_in_the_frame_that_reaches_the_delay(
        float delay, bool unscaled, float scale, int? frame)
    {
        using var run = new TestRun();
        Clock.Scale = scale;
        var frames = new List<int>();

        CoroutineHelper.WaitForAction(() => frames.Add((int)Clock.Frame), delay, unscaled);
        run.Seconds(2);

        Assert.Equal(frame is null ? [] : [frame.Value], frames);
    }

    [Fact]
    public void Waits_outlive_their_scene_unless_they_are_stopped_or_on_one_of_its_components()
    {
        using var run = new TestRun();
        var calls = new List<string>();
        CoroutineHelper.WaitForFrame(() => calls.Add("frame"));
        CoroutineHelper.WaitForFixedFrame(() => calls.Add("fixed"));
        CoroutineHelper.WaitForAction(() => calls.Add("global"), 0.5f);
        // This wait belongs to a component of the current scene and dies with it when the next
        // scene loads.
        CoroutineHelper.WaitForAction(new SceneObject("Local").Transform, () => calls.Add("local"), 0.5f);
        var stopped = CoroutineHelper.WaitForAction(() => calls.Add("stopped"), 0.5f);

        // Stop takes the handle by reference and clears it, so a stopped wait cannot be mistaken
        // for a running one.
        CoroutineHelper.Stop(ref stopped);
        run.Load(() => new SceneObject("Second host").Add<CoroutineHelper>());
        run.Seconds(1);

        Assert.Null(stopped);
        // The fixed step comes before the frame's own waits, so "fixed" is first although it was
        // requested second.
        Assert.Equal(["fixed", "frame", "global"], calls);
        // The new scene brings its own helper, but the surviving one keeps its place and only one
        // remains.
        Assert.Single(Scenes.FindAll<CoroutineHelper>());
    }
}
