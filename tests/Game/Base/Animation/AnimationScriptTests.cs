/*
 * Checks how AnimationScript switches states and runs its one-shot callbacks. Fighter builds a
 * model whose one-second attack clip raises OnEventInvoke at 0.5 seconds, and each test runs the
 * clock past or short of that moment to see whether a state restarted and whether a callback ran.
 */
namespace Tests;

public class AnimationScriptTests
{
    [Fact]
    public void The_current_state_restarts_only_when_asked_and_a_callback_runs_at_one_event()
    {
        using var run = new TestRun();
        var script = Fighter();
        var hits = 0;
        script.PlayAnimationWithEvent(AnimationStates.Attack01, () => hits++);
        run.Seconds(0.4f);
        // Asking for the current state again must not restart it: the clip goes on from 0.4 to 0.6
        // and passes the event. A restart would stand at 0.2 with no hit yet.
        script.CurrentAnimState = AnimationStates.Attack01;
        run.Seconds(0.2f);
        Assert.Equal(1, hits);

        // The forced restart passes the event at 0.5 a second time, but the callback was used up
        // by the first, so the count stays at 1.
        script.SetAnimationState(AnimationStates.Attack01, skipIfCurrent: false);
        run.Seconds(0.7f);
        Assert.Equal(0.7f, script.GetCurrentStateNormalizedTime(), 3);
        Assert.Equal(1, hits);
    }

    [Fact]
    public void A_callback_can_store_its_successor_and_an_interrupted_one_can_be_run_first()
    {
        using var run = new TestRun();
        var script = Fighter();
        var heard = "";
        // The callback stores another while it runs. The script must let go of the old one before
        // calling it, or clearing it afterwards would lose the successor.
        script.SetOneShotEventCallback(() => script.SetOneShotEventCallback(() => heard += "successor "));
        script.OnEventInvoke();
        Assert.Empty(heard);

        script.PlayAnimationWithEvent(AnimationStates.Attack01, () => heard += "hit", executePreviousEvent: true);
        run.Seconds(1);
        Assert.Equal("successor hit", heard);
    }

    [Fact]
    public void A_reused_object_can_play_the_state_it_was_put_away_in()
    {
        using var run = new TestRun();
        var script = Fighter();
        var events = 0;
        // The object is switched off while Attack01 is its last state. If that were still taken
        // for the current state in the second life, the request would be skipped and only one
        // event counted.
        for (var life = 0; life < 2; life++)
        {
            script.SceneObject.SetActive(true);
            script.PlayAnimationWithEvent(AnimationStates.Attack01, () => events++);
            run.Seconds(1);
            script.SceneObject.SetActive(false);
        }

        Assert.Equal(2, events);
    }

    private static AnimationScript Fighter()
    {
        var controller = new AnimatorController()
            .State("Idle", new AnimationClip(1, loop: true))
            .State("Attack", new AnimationClip(1).Event<AnimationScript>(0.5f, script => script.OnEventInvoke()))
            .FromAnyState("Attack", Condition.Trigger("AnyState"), Condition.Is("AnimState", 20));
        return new SceneObject("Model").Add(new Animator { Controller = controller })
            .SceneObject.Add<AnimationScript>();
    }
}
