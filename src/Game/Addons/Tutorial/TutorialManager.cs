using Game.Core;

namespace Game.Tutorials;

/// <summary>
/// Runs a scene's tutorials one at a time, records the completed ones in the save, and knows by their ids the objects
/// that the tools point at. When a tutorial is due is for its callers to say.
/// </summary>
public sealed partial class TutorialManager : Component
{
    private static readonly RunLocal<TutorialManager?> _instance = new();

    [Authored] internal List<Tutorial> _tutorials = [];
    [Authored] internal Dictionary<string, SceneObject> _sceneReferences = [];
    [Authored] internal Canvas _canvas = null!;
    [Authored] internal Transform _toolsRoot = null!;
    [Authored] internal SceneObject _raycastBlockImage = null!;

    private readonly List<Tutorial> _tutorialsQueue = [];
    private Tutorial? _runningTutorial;
    private List<string> _saveDataCompletedTutorialsIds = [];

    public static TutorialManager? instance => _instance.Value;

    public Tutorial? RunningTutorial => _runningTutorial;
    public Transform ToolsRoot => _toolsRoot;

    /// <summary>For a host with a save record of its own: the list that completed tutorials are entered in.</summary>
    public void Init(List<string> completedIds) => _saveDataCompletedTutorialsIds = completedIds;

    public bool TryStartTutorial(string id) => Find(id) is { } tutorial && TryStartTutorial(tutorial);

    public bool TryStartTutorial(Tutorial tutorial)
    {
        if (!CanStartTutorial(tutorial))
            return false;

        tutorial.Start();
        _runningTutorial = tutorial;
        return true;
    }

    public void EnqueueTutorial(string id)
    {
        if (Find(id) is { } tutorial)
            EnqueueTutorial(tutorial);
    }

    /// <summary>Starts the tutorial now if it may, or else when its turn comes.</summary>
    public void EnqueueTutorial(Tutorial tutorial)
    {
        if (!_tutorialsQueue.Contains(tutorial) && !TryStartTutorial(tutorial))
            _tutorialsQueue.Add(tutorial);
    }

    /// <summary>An authoring aid, for trying a tutorial out in a scene that is playing.</summary>
    public void TestRunTutorial(Tutorial tutorial) => EnqueueTutorial(tutorial);

    /// <summary>False when the id is taken; the old entry then stays.</summary>
    public bool AddSceneReference(SceneObject sceneObject, string id) => _sceneReferences.TryAdd(id, sceneObject);

    public void RemoveSceneReference(string id) => _sceneReferences.Remove(id);

    /// <summary>A missing or destroyed object is logged as an error.</summary>
    public SceneObject? GetSceneReference(string id)
    {
        if (_sceneReferences.TryGetValue(id, out var found) && found.IsAlive())
            return found;

        var context = (object?)_runningTutorial ?? SceneObject;
        Log.Error($"No scene object reference with the id \"{id}\" was found.", context);
        return null;
    }

    public void SetUIRaycastsBlocker(bool isShown) => _raycastBlockImage.SetActive(isShown);

    protected override void Wake()
    {
        if (!_instance.TryRegister(this))
            return;

        Init(SaveSystem.Instance.Data.TutorialsCompleted);
        Tutorial.OnComplete.AddListener(OnTutorialComplete);
    }

    protected override void OnDestroy()
    {
        _runningTutorial?.ForceStop();
        _runningTutorial = null;
    }

    private Tutorial? Find(string id) => _tutorials.Find(tutorial => tutorial.Id == id);

    /// <summary>The records outlive the scene: one that started while it ends would stay running for good.</summary>
    private bool CanStartTutorial(Tutorial tutorial) => _runningTutorial is null
        && !SceneObject.IsBeingDestroyed
        && !(tutorial.ShowOnlyOnce && _saveDataCompletedTutorialsIds.Contains(tutorial.Id));

    private void OnTutorialComplete(Tutorial tutorial)
    {
        if (!_saveDataCompletedTutorialsIds.Contains(tutorial.Id))
            _saveDataCompletedTutorialsIds.Add(tutorial.Id);
        _runningTutorial = null;

        if (tutorial.NextAutoRunTutorial is { } followUp)
            EnqueueTutorial(followUp);
        else if (_tutorialsQueue.Find(CanStartTutorial) is { } next && TryStartTutorial(next))
            _tutorialsQueue.Remove(next);
    }
}
