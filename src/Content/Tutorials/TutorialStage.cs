using Game.Tutorials;

namespace Content;

/// <summary>Builds the canvas on which a scene's tutorials play, and checks each against the scene's targets.</summary>
public sealed class TutorialStage
{
    /// <summary>Above the screens and their popups, below the load screens.</summary>
    private const int SortingOrder = 50;

    /// <param name="targets">What the tools point at, by id.</param>
    public TutorialStage(Dictionary<string, Component> targets)
    {
        var root = Screens.Create("Tutorial", SortingOrder);
        root.SceneObject.SetActive(true);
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
        Settings.Require(Manager._tutorials.All(other => other.Id != tutorial.Id), tutorial, "id", "it is taken");
        Settings.Require(tutorial._steps.Count > 0, tutorial, "steps", "a tutorial needs a step");
        foreach (var step in tutorial._steps.OfType<TapOnButton>())
            step.EnsureInvisibleButton();
        CheckTargets([.. tutorial._steps.SelectMany(step => step._toolsInvokeData)]);
        Manager._tutorials.Add(tutorial);
        return tutorial;
    }

    private void CheckTargets(List<ToolInvokeData> tools)
    {
        var madeOnTheWay = tools.OfType<TempUIObjectInvokeData>().Select(tool => tool.SetSceneReferenceId).ToList();
        foreach (var tool in tools)
        {
            if (tool.TargetId is not { } id || (id != "" && madeOnTheWay.Contains(id)))
                continue;

            var target = Manager._sceneReferences.GetValueOrDefault(id);
            Settings.Require(target is not null, tool, "", $"the scene has no target \"{id}\"");
            Settings.Require(tool is not InvisibleLinkedButtonInvokeData || target.Get<Button>() is not null,
                tool, "", $"\"{id}\" is no button");
        }
    }
}
