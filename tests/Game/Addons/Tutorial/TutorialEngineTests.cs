/*
 * Tests the tutorial engine: start and completion order, follow-ups and the queue, skipping,
 * delays, the input blocker and the end of a scene. Each test makes its tutorials, hands them to a
 * bench and advances them with simulated taps. Results are read from the events, from the
 * manager's running tutorial and from the list of completed ids in the save, which also decides
 * whether a tutorial may start again.
 */
using Game.Core;
using Game.Tutorials;
using static Tests.TutorialBench;

namespace Tests;

public class TutorialEngineTests
{
    private static List<string> Completed => SaveSystem.Instance.Data.TutorialsCompleted;

    [Fact]
    public void A_tutorial_reports_its_steps_in_order_and_is_shown_only_once()
    {
        var tutorial = Make("a", new TapOnScreen { _name = "one" }, new TapOnScreen { _name = "two" });
        using var bench = new TutorialBench(tutorial);
        var events = new List<string>();
        Tutorial.OnStart.AddListener(_ => events.Add("start"));
        Tutorial.OnStepStart.AddListener(step => events.Add("begin " + step.Name));
        Tutorial.OnStepComplete.AddListener(step => events.Add("end " + step.Name));
        Tutorial.OnComplete.AddListener(_ => events.Add("complete"));
        tutorial.OnCompleteCurrent.AddListener(() => events.Add("current"));

        Assert.True(bench.Manager.TryStartTutorial("a"));
        bench.TapAnywhere();
        Assert.Equal("two", tutorial.CurrentStep?.Name);
        bench.TapAnywhere();

        // The first step has no begin event of its own, as only the tutorial's start is reported.
        // The shared completion event comes before the tutorial's own.
        Assert.Equal(["start", "end one", "begin two", "end two", "complete", "current"], events);
        Assert.Equal(["a"], Completed);
        Assert.False(bench.Manager.TryStartTutorial("a"));
        Assert.False(bench.Manager.TryStartTutorial("unknown"));
    }

    /// <summary>
    /// The first tap ends "first" and starts its follow-up, ahead of the queue. The second ends
    /// that, passes over "done" and starts "queued", which may run again because it is not limited
    /// to one showing. Its second entry in the queue starts nothing.
    /// </summary>
    [Fact]
    public void A_follow_up_goes_before_the_queue_which_walks_past_what_is_completed()
    {
        Tutorial first = Make("first"), followUp = Make("follow-up"), queued = Make("queued"), done = Make("done");
        first._nextAutoRunTutorial = followUp;
        queued._showOnlyOnce = false;
        using var bench = new TutorialBench(first, followUp, queued, done);
        Completed.AddRange(["done", "queued"]);
        var started = new List<string>();
        Tutorial.OnStart.AddListener(tutorial => started.Add(tutorial.Id));

        foreach (var id in new[] { "first", "done", "queued", "queued" })
            bench.Manager.EnqueueTutorial(id);
        for (var tap = 0; tap < 5; tap++)
            bench.TapAnywhere();

        Assert.Equal(["first", "follow-up", "queued"], started);
        // Finishing "queued" again adds no second entry for it.
        Assert.Equal(["done", "queued", "first", "follow-up"], Completed);
    }

    [Fact]
    public void Skipping_chooses_the_first_step_of_an_idle_tutorial_and_can_finish_a_running_one()
    {
        var tutorial = Make("a", new TapOnScreen(), new TapOnScreen(), new TapOnScreen { _name = "third" });
        using var bench = new TutorialBench(tutorial);

        // On an idle tutorial, skipping only moves the starting point: two steps skipped means
        // that it opens on the third.
        tutorial.SkipSteps(2);
        bench.Manager.TryStartTutorial(tutorial);
        Assert.Equal("third", tutorial.CurrentStep?.Name);

        // On a running tutorial it acts at once, and skipping the last step completes it.
        tutorial.SkipSteps(1);
        Assert.Null(bench.Manager.RunningTutorial);
        Assert.Equal(["a"], Completed);
    }

    [Fact]
    public void A_step_ignores_touches_during_its_delay_which_runs_while_the_game_is_paused()
    {
        var tutorial = Make("a", new TapOnScreen { _completeActionsIgnoreDelay = new(0.5f) });
        using var bench = new TutorialBench(tutorial);
        // With game time stopped, the delay can only run out on unscaled time.
        Clock.Scale = 0;
        bench.Manager.TryStartTutorial(tutorial);

        bench.TapAnywhere();
        Assert.Empty(Completed);

        bench.Run.Seconds(0.5f);
        bench.TapAnywhere();
        Assert.Single(Completed);
    }

    [Fact]
    public void Only_the_linked_button_gets_through_the_blocker_and_it_acts_before_the_step_ends()
    {
        var link = new InvisibleLinkedButtonInvokeData { LinkedButtonObjectId = "button", InvokeDelay = 0.2f };
        var tutorial = Make("a", new TapOnButton { _toolsInvokeData = [link] });
        using var bench = new TutorialBench(tutorial);
        var runningAtClick = new List<Tutorial?>();
        bench.Button.OnClick.AddListener(() => runningAtClick.Add(bench.Manager.RunningTutorial));
        var corner = bench.Button.UIRect.WorldBounds.Min;
        bench.Manager.TryStartTutorial(tutorial);

        // This tap hits the button but comes before the link's delay of 0.2 seconds is over, so it
        // is swallowed. The next one comes after the delay but falls just outside the button.
        bench.Run.Tap(corner + Vector2.One);
        bench.Run.Seconds(0.3f);
        bench.Run.Tap(corner - Vector2.One);
        Assert.Empty(runningAtClick);

        bench.Run.Tap(corner + Vector2.One);
        bench.Run.Tap(corner + Vector2.One);
        // The first click is recorded while the tutorial still runs, so the button acts before the
        // step ends. The second finds no tutorial, and exactly two entries mean that no tap
        // clicked twice.
        Assert.Equal([tutorial, null], runningAtClick);
    }

    [Fact]
    public void The_end_of_the_scene_completes_the_running_tutorial_and_starts_no_other()
    {
        var running = Make("running", new TapOnScreen(), Showing(new FingerUIInvokeData()));
        Tutorial followUp = Make("follow-up"), chained = Make("chained");
        running._nextAutoRunTutorial = followUp;
        using var bench = new TutorialBench(running, followUp, chained);
        // Tries to start another tutorial from inside the completion, which here happens while the
        // scene is being torn down.
        running.OnCompleteCurrent.AddListener(() => bench.Manager.TryStartTutorial(chained));
        bench.Manager.TryStartTutorial(running);
        bench.TapAnywhere();

        // Loading an empty scene ends the old one while the second step is showing its finger.
        bench.Run.Load(() => { });

        Assert.Equal(["running"], Completed);
        Assert.All([running, followUp, chained], tutorial => Assert.Null(tutorial.CurrentStep));
        Assert.Null(TutorialManager.instance);
    }
}
