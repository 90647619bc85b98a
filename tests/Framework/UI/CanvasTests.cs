/*
 * Tests how UIManager, SceneUIContainer and the canvases work together. SetUpScreen builds a
 * hidden screen with three hidden state canvases, names the first as the default and runs the
 * container's Setup, which hands the screen to the manager. From there the tests change states,
 * switch canvases or show popups, and advance real time to watch the fades. IsShown and the alpha
 * of a CanvasGroup tell how far a change has come.
 */
using Game.UI;

namespace Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly UIManager _manager = new SceneObject("UI").Add<UIManager>();
    private readonly SceneUIContainer _container = new SceneObject("Canvases").Add<SceneUIContainer>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_set_up_shows_the_first_screen_with_its_default_state_and_a_scene_change_ends_them()
    {
        var (screen, states) = SetUpScreen();

        Assert.Equal([true, false, false], states.Select(IsShown));
        Assert.Same(_manager.Transform, screen.Transform.Parent);
        Assert.Same(screen, _manager.ActiveCanvas);

        // The scene change arrives in the middle of a fade, and the second that follows gives any
        // leftover transition the chance to disturb the result.
        screen.SetState(states[1], 0.3f);
        _manager.OnSceneChanged();
        _run.Seconds(1);
        Assert.Null(_manager.ActiveCanvas);
        Assert.DoesNotContain(true, new Entity[] { _container, screen, states[1] }.Select(thing => thing.IsAlive()));
    }

    [Fact]
    public void A_state_fades_in_after_the_old_one_has_faded_out_even_while_the_game_is_paused()
    {
        var (screen, states) = SetUpScreen();
        Clock.Scale = 0;

        screen.SetState(states[1], 0.4f);
        _run.Seconds(0.2f);
        // The two fades follow each other, 0.4 s each. At 0.2 s the old state is half faded, still
        // active but closed to pointers; at 0.6 s the new one is half visible.
        Assert.Equal([true, false, false], states.Select(IsShown));
        Assert.Equal(0.5f, states[0].Require<CanvasGroup>().Alpha, 0.05f);
        Assert.False(states[0].RaycasterEnabled);

        _run.Seconds(0.4f);
        Assert.Equal([false, true, false], states.Select(IsShown));
        Assert.Equal(0.5f, states[1].Require<CanvasGroup>().Alpha, 0.05f);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 0)]
    [InlineData(1, 2, 1)]
    public void Quick_changes_of_state_leave_only_the_last_one_shown(params int[] choices)
    {
        var (screen, states) = SetUpScreen();

        foreach (var choice in choices)
        {
            screen.SetState(states[choice], 0.3f);
            _run.Seconds(0.1f);
        }

        _run.Seconds(1);
        Assert.Equal([states[choices[^1]]], states.Where(IsShown));
    }

    [Fact]
    public void The_manager_finds_canvases_by_exact_type_or_by_name_and_switches_only_top_level_ones()
    {
        var popup = Add<UIPopup>(_container.Transform);
        popup.SceneObject.Name = "Tip";
        var (screen, states) = SetUpScreen();
        // The popup was added first and derives from UICanvasController, yet the lookup skips it
        // because the type must match exactly. With a name given, the base type is enough.
        Assert.Same(screen, _manager.GetCanvas<UICanvasController>());
        Assert.Same(popup, _manager.GetCanvas<UICanvasController>("Tip"));

        // States are children of a screen, so the manager logs an error and leaves the active
        // canvas as it is.
        _manager.SwitchCanvasTo(states[1], 0, 0);
        _run.ExpectError("Not allowed to switch canvas to sub canvas!");

        _manager.SwitchCanvasTo<UIPopup>(0.3f, 0);
        Assert.Equal((true, false), (IsShown(screen), IsShown(popup)));
        _run.Seconds(0.4f);
        Assert.Equal((false, true), (IsShown(screen), IsShown(popup)));

        // The tile gives the popup something to draw, so the empty command list below can only
        // come from the visibility switch.
        popup.UIRect.Tile();
        Assert.False(_run.Draw().Commands.IsEmpty);
        _manager.IsVisibleUI = false;
        Assert.True(_run.Draw().Commands.IsEmpty);
    }

    [Fact]
    public void A_popup_that_was_set_up_twice_answers_once_and_takes_no_click_while_it_leaves()
    {
        var popup = Add<UIPopup>(_container.Transform);
        var button = popup.UIRect.Tile().Add<Button>();
        (popup._popupButtons, popup._showOnTopOtherUIElements) = ([new(PopupResults.Denied, button)], true);
        // The references are initialised here and the container's set-up follows, so a button
        // listener added twice would show as a second "Denied".
        popup.InitReferences();
        // The screen gets a tile too, so the tap reaches the button only if the popup really lies
        // on top.
        SetUpScreen().Screen.UIRect.Tile();
        List<string> heard = [];
        popup.SetResultCallback(result => heard.Add($"{result}"));
        popup.OnPopupClose.AddListener(() => heard.Add("closed"));

        popup.Show();
        _run.Tap(button);
        // The first tap has begun the closing, and this one hits the button while the popup is
        // still fading.
        _run.Tap(button);

        Assert.Equal(["Denied", "closed"], heard);
        _run.Seconds(0.2f);
        Assert.False(IsShown(popup));
    }

    [Fact]
    public void A_sliding_part_hides_beyond_the_notch_and_returns_to_its_place()
    {
        // The safe area ends at 1830 of 1920, which leaves a notch of 90 at the top.
        Display.Resize(1080, 1920, new Rect(0, 0, 1080, 1830));
        _ = SafeAreaManager.Instance;
        var canvas = Stage.Canvas();
        var part = canvas.Box().Stretch().Add<SafeArea>().UIRect.Box()
            .Place(new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(100));
        var slide = canvas.Add(new CanvasMovableTransition
        {
            _canvasScaler = canvas.Require<CanvasScaler>(),
            _movableElements = [new UIMoveAnimationData { _elementsContainer = part, _hideMoveDelta = new(0, 100) }],
        });
        slide.Init();

        slide.DoFade(false, 1);
        _run.Seconds(0.3f);
        slide.DoFade(true, 1);
        // The part rests between 1730 and 1830. Moving it up by 100 would leave 90 of it under the
        // notch, so the notch is added: 1730 + 100 + 90 = 1920, just off the screen. Showing
        // starts from there, although the hide had run for only 0.3 s.
        Assert.Equal(1920, part.WorldBounds.Y, 0.01f);

        // So short a duration is completed inside the call, with no frame needed.
        slide.DoFade(true, 0.04f);
        Assert.Equal(1830, part.WorldBounds.Max.Y, 0.01f);
        Assert.False(slide.IsRunning);
    }

    /// <summary>
    /// Looks at the whole hierarchy, so a state inside a hidden screen does not count as shown.
    /// </summary>
    private static bool IsShown(UICanvasController canvas) => canvas.SceneObject.ActiveInHierarchy;

    private static T Add<T>(Transform parent) where T : UICanvasController, new()
    {
        var canvas = Stage.Canvas(parent);
        // Deactivating first keeps the components added next from waking before the container sets
        // them up.
        canvas.SceneObject.SetActive(false);
        canvas.Add<CanvasGroupAlphaTransition>();
        return canvas.Add<T>();
    }

    private (UICanvasController Screen, UICanvasController[] States) SetUpScreen()
    {
        // The chosen canvas and its default state must be in place before Setup, which reads them
        // to decide what to show.
        var screen = _container._canvasToActivate = Add<UICanvasController>(_container.Transform);
        var states = Enumerable.Range(0, 3).Select(_ => Add<UICanvasController>(screen.Transform)).ToArray();
        screen._activeState = states[0];
        _container.Setup();
        return (screen, states);
    }
}
