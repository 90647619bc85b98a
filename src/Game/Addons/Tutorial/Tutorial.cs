namespace Game.Tutorials;

/// <summary>
/// Steps that guide the player, one after another. The record lives for the whole run, so every way of ending leaves
/// it idle at its first step. A <see cref="TutorialManager"/> starts it.
/// </summary>
public class Tutorial : SettingsRecord
{
    public static readonly RunEvent<Tutorial> OnStart = new();

    /// <summary>Raised however the tutorial ended: played out, skipped past its end or stopped.</summary>
    public static readonly RunEvent<Tutorial> OnComplete = new();

    /// <summary>Raised for every step but the one that a tutorial starts with.</summary>
    public static readonly RunEvent<TutorialStep> OnStepStart = new();

    /// <summary>Raised only when the player did what the step asked for.</summary>
    public static readonly RunEvent<TutorialStep> OnStepComplete = new();

    /// <summary>Follows <see cref="OnComplete"/>, for this tutorial only.</summary>
    public readonly GameEvent OnCompleteCurrent = new();

    [Authored] internal string _id = null!;
    [Authored] internal bool _showOnlyOnce = true;
    [Authored] internal bool _sendToAnalytics = true;
    [Authored] internal Tutorial? _nextAutoRunTutorial;
    [Authored] internal List<TutorialStep> _steps = null!;

    private int _stepIndex;
    private bool _inProgress;

    public string Id => _id;
    public bool ShowOnlyOnce => _showOnlyOnce;
    public bool SendToAnalytics => _sendToAnalytics;
    public Tutorial? NextAutoRunTutorial => _nextAutoRunTutorial;

    /// <summary>The step that is running, or none.</summary>
    public TutorialStep? CurrentStep => _inProgress ? _steps[_stepIndex] : null;

    public virtual void Start()
    {
        if (_inProgress)
            return;

        _inProgress = true;
        _steps[_stepIndex].Start(OnStepCompleted);
        OnStart.Invoke(this);
    }

    /// <summary>On an idle tutorial this chooses the step that the next start begins with.</summary>
    public void SkipSteps(int amount)
    {
        CurrentStep?.ForceStop();
        _stepIndex += amount;
        if (_inProgress)
            Continue();
    }

    /// <summary>Ends the tutorial at once. It counts as completed, even if it was not running.</summary>
    public void ForceStop()
    {
        CurrentStep?.ForceStop();
        Finish();
    }

    private void OnStepCompleted()
    {
        OnStepComplete.Invoke(_steps[_stepIndex]);
        _stepIndex++;
        Continue();
    }

    private void Continue()
    {
        if (_stepIndex >= _steps.Count)
        {
            Finish();
            return;
        }

        _steps[_stepIndex].Start(OnStepCompleted);
        OnStepStart.Invoke(_steps[_stepIndex]);
    }

    private void Finish()
    {
        _stepIndex = 0;
        _inProgress = false;
        OnComplete.Invoke(this);
        OnCompleteCurrent.Invoke();
    }
}
