using Game.Core;

namespace Game.Tutorials;

/// <summary>
/// Shows its tools until the player acts. The kinds say which action completes them; a plain step has none and waits
/// for a script to end it.
/// </summary>
public class TutorialStep
{
    [Authored] internal string _name = "";
    [Authored] internal bool _blockUIRaycasts = true;
    [Authored] internal CooldownUnscaled _completeActionsIgnoreDelay = new(0);
    [Authored] internal ToolInvokeData[] _toolsInvokeData = [];

    private readonly List<Routine> _toolsInvokeDelays = [];
    private readonly HashSet<ToolInvokeData> _activeTools = [];
    private TutorialManager _tutorialManager = null!;
    private Action? _onComplete;
    private bool _inProgress;

    public string Name => _name;

    protected TutorialManager Manager => _tutorialManager;

    public virtual void Start(Action onComplete)
    {
        if (_inProgress)
            return;

        _tutorialManager = TutorialManager.instance ?? throw new InvalidOperationException("A step needs a manager.");
        _toolsInvokeDelays.Clear();
        foreach (var tool in _toolsInvokeData)
        {
            _toolsInvokeDelays.Add(
                CoroutineHelper.WaitForAction(Manager, () => Activate(tool), tool.InvokeDelay, unscaledTime: true));
        }

        if (_blockUIRaycasts)
            Manager.SetUIRaycastsBlocker(true);
        _onComplete = onComplete;
        _inProgress = true;
        _completeActionsIgnoreDelay.Reset();
    }

    /// <summary>Ends the step without telling the tutorial.</summary>
    public virtual void ForceStop()
    {
        if (!_inProgress)
            return;

        _inProgress = false;
        foreach (var delay in _toolsInvokeDelays)
            delay.Stop();
        foreach (var tool in _toolsInvokeData)
        {
            if (_activeTools.Remove(tool))
                tool.Deactivate(Manager);
        }

        if (_blockUIRaycasts)
            Manager.SetUIRaycastsBlocker(false);
    }

    /// <summary>The player's action. It is ignored until the step has been on show for its delay.</summary>
    public void Complete()
    {
        if (!_inProgress || !_completeActionsIgnoreDelay.IsElapsed)
            return;

        ForceStop();
        _onComplete?.Invoke();
    }

    private void Activate(ToolInvokeData tool)
    {
        _activeTools.Add(tool);
        tool.Activate(Manager);
    }
}
