using Game.Core;

namespace Game.UI;

/// <summary>
/// A screen, a state of a screen or a popup. It shows and hides its object, through a transition if it has one, and
/// keeps one of its child canvases, its states, active.
/// </summary>
public class UICanvasController : Component
{
    public static readonly RunEvent<UICanvasController> OnCreated = new();

    private const float ToggleDuration = 0.25f;

    /// <summary>Authored as the state that is shown first.</summary>
    [Authored] protected internal UICanvasController? _activeState;

    protected bool _inited;
    protected bool _isActive;
    protected ICanvasTransition? _transitionComponent;
    protected UICanvasController? _parentController;
    protected HitTester? _graphicRaycaster;
    protected bool _isChildCanvas;

    private bool _wasCreateEventRaised;
    private Routine? _showStateRoutine;

    public bool IsChildCanvas => _isChildCanvas;
    public UICanvasController? ActiveState => _activeState.IsAlive() ? _activeState : null;
    public bool HasTransitionComponent => _transitionComponent is not null;

    /// <summary>The visibility last asked for; the object itself stays active until a fade-out has ended.</summary>
    public bool IsActive
    {
        get => _isActive;
        internal set => _isActive = value;
    }

    public bool RaycasterEnabled
    {
        get => _graphicRaycaster is { Enabled: true };
        set => _graphicRaycaster?.Enabled = value;
    }

    /// <summary>
    /// May be called more than once, so an override begins with <c>if (_inited) return;</c> and then calls this.
    /// </summary>
    public virtual void InitReferences()
    {
        if (_inited)
            return;

        _isActive = SceneObject.ActiveSelf;
        _graphicRaycaster = Get<HitTester>();
        if (Transform.Parent is { } parent)
        {
            _parentController = parent.Get<UICanvasController>();
            _isChildCanvas = _parentController is not null || parent.SceneObject.GetInParents<Canvas>() is not null;
        }

        _transitionComponent = Get<ICanvasTransition>();
        _transitionComponent?.Init();
        _inited = true;
    }

    public void EnableCanvas(bool active)
    {
        EnsureReferences();
        EnableCanvas(active, 0);
    }

    public virtual void EnableCanvas(bool active, float fadeDuration)
    {
        EnsureReferences();
        _isActive = RaycasterEnabled = active;
        if (_transitionComponent is null)
            SceneObject.SetActive(active);
        else
            _transitionComponent.DoFade(active, fadeDuration);

        if (active && ActiveState is { IsActive: false } state)
            state.EnableCanvas(true, 0);
    }

    /// <summary>Fades the active state out and then the new one in, each over the duration.</summary>
    public virtual void SetState(UICanvasController? state, float fadeDuration)
    {
        var old = ActiveState;
        if (state == old)
            return;

        // A state that is still waiting for its turn has lost it.
        _showStateRoutine?.Stop();
        old?.EnableCanvas(false, fadeDuration);
        _activeState = state;
        if (state is null)
            return;

        if (old is { HasTransitionComponent: true } && fadeDuration > 0)
            _showStateRoutine = CoroutineHelper.WaitForAction(ShowState, fadeDuration, unscaledTime: true);
        else
            ShowState();

        void ShowState() => ActiveState?.EnableCanvas(true, fadeDuration);
    }

    public void ToggleEnabled() => EnableCanvas(!_isActive, ToggleDuration);

    internal void StopTransition()
    {
        if (_transitionComponent is { IsRunning: true })
            _transitionComponent.StopTransition();
    }

    internal void RaiseOnCreateEvent()
    {
        if (_wasCreateEventRaised)
            return;

        _wasCreateEventRaised = true;
        OnCreated.Invoke(this);
    }

    protected override void Wake()
    {
        EnsureReferences();
        RaiseOnCreateEvent();
    }

    protected T? Parent<T>() where T : UICanvasController => (T?)_parentController;

    private void EnsureReferences()
    {
        if (!_inited)
            InitReferences();
    }
}
