/// <summary>
/// Something in the world that a touch can take hold of. Its object needs a <see cref="Collider3D"/>.
/// </summary>
public abstract class InteractObject : Component
{
    protected Action? _onInteractionStop;
    private bool _inProgress;

    public bool IsInProgress => _inProgress;

    public abstract bool CanInteract();

    public virtual void DoInteract(Action? onInteractionStop = null)
    {
        AppendOnStopCallback(onInteractionStop);
        _inProgress = true;
    }

    /// <summary>Calls the stop callbacks and forgets them.</summary>
    public virtual void StopInteract()
    {
        var callbacks = _onInteractionStop;
        (_onInteractionStop, _inProgress) = (null, false);
        callbacks?.Invoke();
    }

    public void AppendOnStopCallback(Action? callback) => _onInteractionStop += callback;
}
