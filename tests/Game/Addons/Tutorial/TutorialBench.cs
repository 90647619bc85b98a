/*
 * Builds the small scene the tutorial tests share and owns the run it lives in. The constructor
 * creates everything inside one scene load and registers the given tutorials with a stage, whose
 * manager the tests then drive. Disposing the bench ends the run.
 */
using Content;
using Game.InputSystem;
using Game.Tutorials;

namespace Tests;

/// <summary>A scene with a button, a thing in the world and a tutorial manager that knows both.</summary>
internal sealed class TutorialBench : IDisposable
{
    public TutorialBench(params Tutorial[] tutorials)
    {
        Run.Load(() =>
        {
            new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector3(0, 0, -10);
            new SceneObject("Input").Add<InputUpdater>();
            var screen = Stage.Canvas();
            // The button is inset by 20 on each side, so a point just outside it still falls on
            // the panel.
            Panel = UIRect.Create("Panel", screen).Place(new Vector2(0.5f, 0), new Vector2(0, 300), new(600, 200));
            var face = UIRect.Create("Button", Panel).Stretch(Insets.All(20));
            UIRect.Create("Sibling", Panel);
            face.Add<Image>();
            Button = face.Add<Button>();
            Thing = new SceneObject("Thing").Transform;
            // Tutorial data refers to scene objects by these ids, so tests must use "button" or
            // "thing".
            var stage = new TutorialStage(new() { ["button"] = Button, ["thing"] = Thing });
            foreach (var tutorial in tutorials)
                stage.Add(tutorial);
            Manager = stage.Manager;
        });
    }

    public TestRun Run { get; } = new();
    public TutorialManager Manager { get; private set; } = null!;
    public UIRect Panel { get; private set; } = null!;
    public Button Button { get; private set; } = null!;
    public Transform Thing { get; private set; } = null!;

    /// <summary>
    /// Without steps the tutorial gets a single TapOnScreen, so one tap completes it.
    /// </summary>
    public static Tutorial Make(string id, params TutorialStep[] steps) =>
        new() { _id = id, _steps = steps.Length > 0 ? [.. steps] : [new TapOnScreen()] };

    public static TapOnScreen Showing(params ToolInvokeData[] tools) => new() { _toolsInvokeData = tools };

    public void TapAnywhere() => Run.Tap(new Vector2(5));

    public void Dispose() => Run.Dispose();
}
