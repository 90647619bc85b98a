/*
 * Follows scene changes through the SceneSystem and the loading screens that cover them. The
 * constructor runs before each test: it builds a boot scene with the screen manager and the scene
 * system, registers empty scenes and makes every event add a line to one list. A test then
 * travels, lets time pass and compares the list, so both the events and their order count.
 */
using Content;
using Game.Core;

namespace Tests;

public sealed class SceneSystemTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _events = [];

    public SceneSystemTests()
    {
        // The listeners below are added after this load, so the boot scene leaves no line in the
        // list.
        _run.Load(() =>
        {
            LoadScreenTemplates.BuildManager(null);
            new SceneObject("Scenes").Add<SceneSystem>();
        }, SceneSystem.BootSceneName);
        Scenes.Register("Menu", () => { });
        Scenes.Register("Level", () => { });
        // Notes the screen's state at the moment of loading; anything but Active would let the
        // player see the change.
        Scenes.OnLoaded.AddListener(scene => _events.Add($"{scene} behind {LoadScreenManager.GetActiveScreenState()}"));
        SceneSystem.OnSceneFullReady.AddListener(() => _events.Add("ready"));
        GlobalEventsManager.OnLevelSceneStartLoading.AddListener(() => _events.Add("to level"));
        GlobalEventsManager.OnMainMenuReturn.AddListener(() => _events.Add("back to menu"));
    }

    /// <summary>
    /// xUnit calls this after each test, which ends the run that the field opened.
    /// </summary>
    public void Dispose() => _run.Dispose();

    [Fact]
    public void Scenes_change_behind_a_covered_display_and_only_a_level_is_returned_from()
    {
        Travel("Menu", SceneTypes.MainMenu);
        _run.Seconds(1);
        Travel("Level", SceneTypes.LevelScene);
        _run.Seconds(1);
        SceneSystem.Instance.AsyncLoadSceneSwitch("Menu", SceneTypes.MainMenu, LoadScreens.ImageFillInOut);
        _run.Seconds(1);

        // The first trip to the menu starts from the boot scene and raises no return event; the
        // trip from the level does.
        Assert.Equal(
        [
            "Menu behind Active", "ready",
            "to level", "Level behind Active", "ready",
            "back to menu", "Menu behind Active", "ready",
        ], _events);
        Assert.Equal(("Level", "Menu"), (SceneSystem.PreviousScene?.Name, SceneSystem.ActiveScene.Name));
        Assert.False(LoadScreenManager.IsActive);
    }

    [Fact]
    public void A_second_request_is_dropped_and_leaves_no_screen_behind()
    {
        Travel("Menu", SceneTypes.MainMenu);
        // No time passes between the two requests, so this one arrives while the first is still
        // under way and must be dropped whole, its screens included.
        Travel("Level", SceneTypes.LevelScene);
        _run.Seconds(2);

        Assert.Equal(["Menu behind Active", "ready"], _events);
        Assert.Empty(Scenes.FindAll<LoadScreen>(includeInactive: true));
    }

    [Fact]
    public void The_screen_stays_until_the_last_script_of_the_new_scene_is_ready()
    {
        // The total progress is the mean of the scripts: 0.5 and 1 give 0.75.
        var (slow, quick) = (new Script(0.5f), new Script(1));
        Scenes.Register("Slow", () =>
        {
            Initialization.CreateOrGetCurrent().AddInitProc(slow);
            Initialization.CreateOrGetCurrent().AddInitProc(quick);
        });

        Travel("Slow", SceneTypes.MainMenu);
        _run.Seconds(1);
        Assert.Equal(0.75f, Initialization.current!.GetInitProgress());

        // One script is still registered after this, so the display has to stay covered for as
        // long as that lasts.
        Initialization.current.RemoveInitProc(quick);
        _run.Seconds(1);
        Assert.Equal(LoadScreenState.Active, LoadScreenManager.GetActiveScreenState());

        Initialization.current.RemoveInitProc(slow);
        _run.Frames();
        Assert.Equal(["Slow behind Active", "ready"], _events);
        // The second of the two screens that Travel names is the one that uncovers the new scene.
        Assert.Equal(LoadScreens.FadeInOut, LoadScreenManager.GetActiveScreen()?.Type);
    }

    private static void Travel(string scene, SceneTypes type) =>
        SceneSystem.Instance.LoadSceneSwitch(scene, type, LoadScreens.CutoutCube, LoadScreens.FadeInOut);

    /// <summary>
    /// Its progress never moves. A script counts as ready when the test removes it from the
    /// Initialization, not when it reports 1.
    /// </summary>
    private sealed record Script(float Progress) : IInitializable
    {
        public float GetInitProgress() => Progress;
    }
}
