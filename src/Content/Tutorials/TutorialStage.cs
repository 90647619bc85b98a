using Game.Tutorials;

namespace Content;

/// <summary>The canvas on which a scene's tutorials play, with their manager.</summary>
public static class TutorialStage
{
    /// <summary>Above the screens and their popups, below the load screens.</summary>
    private const int SortingOrder = 50;

    /// <param name="tutorials">They are checked against the targets.</param>
    /// <param name="targets">What their tools point at, by id.</param>
    public static TutorialManager Build(List<Tutorial> tutorials, Dictionary<string, SceneObject> targets)
    {
        var ids = new HashSet<string>();
        foreach (var tutorial in tutorials)
        {
            Settings.Require(ids.Add(tutorial.Id), tutorial, "id", "another tutorial has it too");
            Check(tutorial, targets);
        }

        var root = Screens.Create("Tutorial", SortingOrder);
        root.SceneObject.SetActive(true);
        return root.Add(new TutorialManager
        {
            _tutorials = tutorials,
            _sceneReferences = targets,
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

    private static void Check(Tutorial tutorial, Dictionary<string, SceneObject> targets)
    {
        Settings.Require(tutorial._steps.Count > 0, tutorial, "steps", "a tutorial needs a step");
        foreach (var step in tutorial._steps.OfType<TapOnButton>())
            step.EnsureInvisibleButton();

        var tools = tutorial._steps.SelectMany(step => step._toolsInvokeData).ToList();
        var madeOnTheWay = tools.OfType<TempUIObjectInvokeData>().Select(tool => tool.SetSceneReferenceId).ToList();
        foreach (var tool in tools)
        {
            if (tool.TargetId is not { } id || (id != "" && madeOnTheWay.Contains(id)))
                continue;

            Settings.Require(targets.ContainsKey(id), tool, "", $"the scene has no target \"{id}\"");
            Settings.Require(tool is not InvisibleLinkedButtonInvokeData || targets[id].Get<Button>() is not null,
                tool, "", $"\"{id}\" is no button");
        }
    }
}
