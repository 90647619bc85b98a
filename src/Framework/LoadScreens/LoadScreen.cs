namespace Game.Core;

/// <summary>
/// Covers the display while a scene is replaced. This class keeps the timing, all in real time; a kind of screen only
/// says what a given amount of cover looks like.
/// </summary>
public abstract class LoadScreen : Component
{
    private const float ShortestRun = 0.001f;

    /// <summary>Raised a frame after the display is covered, to the listeners added for that show.</summary>
    public readonly GameEvent OnLoaderShown = new();

    /// <summary>Raised a frame after the display is uncovered, to the listeners added for that hide.</summary>
    public readonly GameEvent OnLoaderHiden = new();

    [Authored] internal LoadScreens _type;
    [Authored] internal float _transitionInTime = 1.5f;
    [Authored] internal float _transitionOutTime = 1.5f;

    /// <summary>The cover over the progress, which runs from 0 to 1.</summary>
    [Authored] internal AnimationCurve _transitionIn = AnimationCurve.Linear;

    /// <summary>The cover over the progress, which runs back from 1 to 0.</summary>
    [Authored] internal AnimationCurve _transitionOut = AnimationCurve.Linear;

    private Routine? _transitionRoutine;

    public LoadScreens Type => _type;
    public LoadScreenState CurrentState { get; private set; }

    public float TransitionInTime
    {
        get => _transitionInTime;
        set => _transitionInTime = value;
    }

    public float TransitionOutTime
    {
        get => _transitionOutTime;
        set => _transitionOutTime = value;
    }

    /// <summary>The progress from which a transition sets out: 0 is open and 1 covered.</summary>
    protected abstract float CoverAmount { get; }

    public T CastTo<T>() where T : LoadScreen => (T)this;

    /// <summary>For screens that show how far the load has come, from 0 to 1.</summary>
    public virtual void OnUpdateLoadProgress(float loadingProgressValue)
    {
    }

    public abstract void SetTransitionColor(Color color);

    internal void ShowScreen(Action? callback)
    {
        SceneObject.SetActive(true);
        CurrentState = LoadScreenState.Showing;
        OnLoaderShown.AddListener(() => CurrentState = LoadScreenState.Active);
        Begin(Cover(), OnLoaderShown, callback);
    }

    internal void HideScreen(Action? callback)
    {
        CurrentState = LoadScreenState.Hiding;
        OnLoaderHiden.AddListener(Deactivate);
        Begin(Uncover(), OnLoaderHiden, callback);
    }

    internal void ShowScreenImmediately()
    {
        CurrentState = LoadScreenState.Active;
        Apply(1, 1);
        SceneObject.SetActive(true);
        _transitionRoutine?.Stop();
    }

    internal void HideScreenImmediately()
    {
        Apply(0, 0);
        Deactivate();
    }

    /// <summary>Abandons the running transition and its listeners. The state and the cover stay.</summary>
    internal void ForceStop()
    {
        _transitionRoutine?.Stop();
        if (CurrentState == LoadScreenState.Hiding)
            OnLoaderHiden.RemoveAllListeners();
        else if (CurrentState == LoadScreenState.Showing)
            OnLoaderShown.RemoveAllListeners();
    }

    /// <summary>Called when the state has become showing or hiding.</summary>
    protected virtual void OnTransitionStart()
    {
    }

    /// <summary>Shows one moment: its even progress, and the cover that the curve makes of it.</summary>
    protected abstract void Apply(float progress, float cover);

    /// <summary>Shows the end of a transition, whose progress is 0 or 1.</summary>
    protected virtual void ApplyEnd(float progress, AnimationCurve curve) => Apply(progress, progress);

    private static IEnumerator Announce(GameEvent end)
    {
        // The end of the transition gets drawn before anybody stalls a frame with a load.
        yield return null;
        end.Invoke();
        end.RemoveAllListeners();
    }

    private void Begin(IEnumerator transition, GameEvent end, Action? callback)
    {
        if (callback is not null)
            end.AddListener(callback);
        OnTransitionStart();
        _transitionRoutine = StartRoutine(transition);
    }

    private void Deactivate()
    {
        SceneObject.SetActive(false);
        CurrentState = LoadScreenState.Inactive;
    }

    private IEnumerator Cover()
    {
        var runTime = _transitionInTime * (1 - CoverAmount);
        for (var t = CoverAmount; runTime > ShortestRun && t < 1; t += Clock.RealDeltaTime / runTime)
        {
            Apply(t, _transitionIn.Evaluate(t));
            yield return null;
        }

        ApplyEnd(1, _transitionIn);
        yield return Announce(OnLoaderShown);
    }

    private IEnumerator Uncover()
    {
        // The frame that loaded the scene was a long one, and must not count.
        yield return null;
        var runTime = _transitionOutTime * CoverAmount;
        for (var t = CoverAmount; runTime > ShortestRun && t > 0; t -= Clock.RealDeltaTime / runTime)
        {
            Apply(t, _transitionOut.Evaluate(t));
            yield return null;
        }

        ApplyEnd(0, _transitionOut);
        yield return Announce(OnLoaderHiden);
    }
}
