namespace Game.Core;

/// <summary>The part of a pooled object that knows whether it is in use, and returns it to its pool.</summary>
public class PoolObject : Component
{
    public static readonly RunEvent OnDeactivateAllPoolObjects = new();

    /// <summary>Made once, so that handing out and returning allocate nothing.</summary>
    private readonly Action _return;

    private bool _isPoolObjectUsed;
    private Routine? _destroyDelay;

    public PoolObject() => _return = Destroy;

    public bool IsPoolObjectUsed => _isPoolObjectUsed;

    /// <summary>Called at every hand-out, when the object is active. Overrides call this first.</summary>
    public virtual void OnObjectReuse()
    {
        if (!_isPoolObjectUsed)
            OnDeactivateAllPoolObjects.AddListener(_return);
        _isPoolObjectUsed = true;
    }

    /// <summary>Returns the object to its pool.</summary>
    public void Destroy()
    {
        OnDeactivateAllPoolObjects.RemoveListener(_return);
        CoroutineHelper.Stop(this, ref _destroyDelay);
        SceneObject.SetActive(false);
        _isPoolObjectUsed = false;
    }

    /// <summary>Returns the object after a delay in game time, unless such a return is pending already.</summary>
    public void Destroy(float delay)
    {
        if (_destroyDelay is not { IsRunning: true })
            _destroyDelay = StartRoutine(DestroyAfter(delay));
    }

    private IEnumerator DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Destroy();
    }
}
