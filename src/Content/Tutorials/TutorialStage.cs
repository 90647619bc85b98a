using Game.Tutorials;

namespace Content;

/// <summary>Builds the canvas on which a scene's tutorials play, and checks each against the scene's targets.</summary>
internal sealed class TutorialStage
{
    /// <summary>Above the screens and their popups, below the load screens.</summary>
    private const int SortingOrder = 50;

    /// <param name="targets">What the tools point at, by id.</param>
    public TutorialStage(Dictionary<string, Component> targets)
    {
        var root = Screens.Create("Tutorial", SortingOrder);
        Manager = root.Add(new TutorialManager
        {
            _sceneReferences = targets.ToDictionary(target => target.Key, target => target.Value.SceneObject),
            _canvas = root.Require<Canvas>(),
            _raycastBlockImage = root.AddPanel("Blocker", null, Color.Clear).Stretched().Hidden().SceneObject,
            _toolsRoot = root.AddGroup("Tools").Stretched(),
            _attentionMaskTemplate = TutorialViews.Mask,
            _arrowUITemplate = TutorialViews.Arrow,
            _fingerUITemplate = TutorialViews.Finger,
            _textUITemplate = TutorialViews.Text,
            _invisibleLinkedButtonTemplate = TutorialViews.InvisibleButton,
        });
    }

    public TutorialManager Manager { get; }

    /// <summary>Makes an area of the world a target.</summary>
    public void Frame(string id, Func<Rect> area) =>
        Manager.AddSceneReference(Manager.AddGroup(id).Add(new WorldFrame(area)).SceneObject, id);

    public Tutorial Load(string name) => Add(Settings.Get<Tutorial>($"settings/tutorials/{name}"));

    public Tutorial Add(Tutorial tutorial)
    {
        foreach (var step in tutorial._steps.OfType<TapOnButton>())
            step.EnsureInvisibleButton();
        TutorialRules.CheckTargets(tutorial, Manager._sceneReferences);
        Manager._tutorials.Add(tutorial);
        return tutorial;
    }
}
