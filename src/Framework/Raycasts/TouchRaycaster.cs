/*
 * Base for components that react to the start and end of a touch. Setting UseRaycaster adds or
 * removes the two touch listeners, and a subclass supplies what they do. Use and StopUsing go
 * through the RaycastManager, which switches the others off, whereas setting UseRaycaster directly
 * affects this one alone.
 */
using Game.InputSystem;

namespace Game.TouchRaycasters;

/// <summary>Answers touches by casting rays from the main camera. It does not listen until it is told to.</summary>
public abstract class TouchRaycaster : Component
{
    [Authored] protected internal LayerMask _layerMask = LayerMask.All;
    [Authored] protected internal float _raycastMaxDistance = 100;

    protected Camera _mainCamera = null!;
    /// <summary>
    /// Must change together with the listeners, since UseRaycaster reports it and both guards rely
    /// on it.
    /// </summary>
    private bool _isSubscribedToEvents;

    /// <summary>Whether it listens to touches.</summary>
    public bool UseRaycaster
    {
        get => _isSubscribedToEvents;
        set
        {
            if (value == _isSubscribedToEvents)
                return;

            if (value)
                SubscribeEvents();
            else
                UnsubscribeTouchEvents();
        }
    }

    public void SetLayerMask(LayerMask layerMask) => _layerMask = layerMask;

    /// <summary>Becomes the scene's one listening raycaster.</summary>
    public void Use() => RaycastManager.instance.EnableOnly(this);

    public void StopUsing() => RaycastManager.instance.Disable(this);

    protected virtual void SubscribeEvents()
    {
        // Repeats the setter's check because subclasses can call this directly, and a second call
        // would add the listeners twice.
        if (_isSubscribedToEvents)
            return;

        PlayerInput.OnTouchBegan.AddListener(OnTouchBegan);
        PlayerInput.OnTouchEnded.AddListener(OnTouchEnded);
        _isSubscribedToEvents = true;
    }

    protected virtual void UnsubscribeTouchEvents()
    {
        PlayerInput.OnTouchBegan.RemoveListener(OnTouchBegan);
        PlayerInput.OnTouchEnded.RemoveListener(OnTouchEnded);
        _isSubscribedToEvents = false;
    }

    protected abstract void OnStart();

    protected abstract void OnTouchBegan();

    protected abstract void OnTouchEnded();

    protected override void Start()
    {
        // The camera is found before OnStart runs, so a subclass can already use it there.
        _mainCamera = Camera.Main!;
        OnStart();
    }
}
