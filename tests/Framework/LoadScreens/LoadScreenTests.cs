/*
 * Exercises LoadScreenManager through whole show and hide cycles, including requests that overlap.
 * The constructor loads a scene holding the manager, and the tests then call its static methods
 * and advance time with the run. Callbacks come from Note, which logs a name together with the
 * screen state found when the callback runs, so one list proves the order, the count and the
 * state.
 */
using Content;
using Game.Core;

namespace Tests;

public sealed class LoadScreenTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _calls = [];

    public LoadScreenTests() => _run.Load(() => LoadScreenTemplates.BuildManager(null));

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(LoadScreens.FadeInOut)]
    [InlineData(LoadScreens.ImageFillInOut)]
    [InlineData(LoadScreens.CutoutCube)]
    public void A_screen_covers_and_uncovers_in_real_time_and_leaves_nothing_behind(LoadScreens kind)
    {
        // With game time stopped, the transitions can only finish if they count real time.
        Clock.Scale = 0;
        var screen = LoadScreenManager.ShowLoadScreen(kind, Note("shown"))!;
        // Stopping 0.05 s short of full cover shows that the callback has not run yet, although
        // the half-drawn screen already catches pointers. The next 0.1 s passes the end.
        _run.Seconds(screen.TransitionInTime - 0.05f);
        Assert.Empty(_calls);
        Assert.NotNull(PointerEvents.HitTest(Display.Size / 2));

        _run.Seconds(0.1f);
        LoadScreenManager.HideLoadScreen(Note("hidden"));
        _run.Seconds(screen.TransitionOutTime + 0.1f);

        Assert.Equal(["shown Active", "hidden Undefined"], _calls);
        Assert.False(LoadScreenManager.IsActive);
        Assert.Empty(Scenes.FindAll<LoadScreen>(includeInactive: true));
        Assert.Null(PointerEvents.HitTest(Display.Size / 2));
    }

    [Fact]
    public void A_second_show_waits_for_the_screen_that_is_on_its_way()
    {
        var first = LoadScreenManager.ShowLoadScreen(LoadScreens.FadeInOut, Note("first"));
        var second = LoadScreenManager.ShowLoadScreen(LoadScreens.CutoutCube, Note("second"));
        _run.Seconds(1);
        LoadScreenManager.ShowLoadScreen(LoadScreens.CutoutCube, Note("third"));

        // A request made during the transition returns the running screen, whatever kind it names,
        // and its callback joins the queue. The third request finds the screen fully shown, so its
        // callback runs inside the call with no further frame.
        Assert.Same(first, second);
        Assert.Equal(["first Active", "second Active", "third Active"], _calls);
    }

    [Fact]
    public void An_instance_that_replaces_a_showing_screen_serves_its_callers_too()
    {
        var first = LoadScreenManager.ShowLoadScreen(LoadScreens.FadeInOut, Note("first"));
        // Passing a ready instance, unlike passing a kind, replaces the screen that is on its way.
        // The callback of the replaced screen is carried over and still runs.
        LoadScreenManager.ShowLoadScreen(LoadScreenManager.CreateLoadScreen(LoadScreens.CutoutCube)!, Note("second"));
        _run.Seconds(1);

        Assert.False(first.IsAlive());
        Assert.Equal(["first Active", "second Active"], _calls);
    }

    [Fact]
    public void Another_kind_takes_over_at_full_cover()
    {
        var cutout = LoadScreenManager.ShowLoadScreen(LoadScreens.CutoutCube);
        _run.Seconds(1);

        // Naming another kind while hiding swaps the screens at full cover: the new one starts at
        // alpha 1, so the scene does not flash through, and then fades out.
        var fade = LoadScreenManager.HideLoadScreen(Note("hidden"), LoadScreens.FadeInOut)!;
        _run.Frames();

        Assert.False(cutout.IsAlive());
        Assert.Equal(1, fade.Require<CanvasGroup>().Alpha);
        _run.Seconds(1);
        Assert.Equal(["hidden Undefined"], _calls);
    }

    [Fact]
    public void Turning_back_drops_the_callbacks_of_the_abandoned_transition()
    {
        var wipe = LoadScreenManager.ShowLoadScreen(LoadScreens.ImageFillInOut, Note("abandoned show"))!;
        _run.Seconds(0.15f);
        LoadScreenManager.HideLoadScreen(Note("abandoned hide"));
        _run.Frames(2);
        // The hide goes on from the partial fill reached after 0.15 s; a restart from either end
        // would fall near 0 or 1, outside this range.
        Assert.InRange(wipe.CastTo<ImageFillOutIn>().FillImage.FillAmount, 0.3f, 0.7f);

        LoadScreenManager.ShowLoadScreen(LoadScreens.FadeInOut, Note("shown"));
        _run.Seconds(1);

        Assert.False(wipe.IsAlive());
        // Neither abandoned callback is logged, since each reversal discards what was waiting on
        // the transition before it.
        Assert.Equal(["shown Active"], _calls);
    }

    [Fact]
    public void Without_a_manager_the_callbacks_run_at_once()
    {
        LoadScreenManager.instance!.SceneObject.Destroy();
        // The frame lets the destruction take effect before the static methods are called without
        // a manager.
        _run.Frames();

        LoadScreenManager.ShowLoadScreen(LoadScreens.FadeInOut, Note("shown"));
        LoadScreenManager.HideLoadScreen(Note("hidden"));

        Assert.Equal(["shown Undefined", "hidden Undefined"], _calls);
    }

    /// <summary>
    /// The state is read inside the returned lambda, hence at the time of the callback and not when
    /// Note is called.
    /// </summary>
    private Action Note(string what) => () => _calls.Add($"{what} {LoadScreenManager.GetActiveScreenState()}");
}
