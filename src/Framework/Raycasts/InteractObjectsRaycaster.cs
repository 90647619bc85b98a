using Game.InputSystem;

namespace Game.TouchRaycasters;

/// <summary>
/// Starts the interaction of the <see cref="InteractObject"/> under a touch, and stops it with the touch.
/// </summary>
public class InteractObjectsRaycaster : TouchRaycaster
{
    private static readonly RunLocal<GameEvent<InteractObject>?> FoundEvent = new();

    /// <summary>Cast through the touch, rather than through a fixed point of the view.</summary>
    [Authored] internal bool _raycastToTouchPos = true;

    [Authored] internal Vector3 _raycastViewPortPos = new(0.5f, 0.5f, 0);

    /// <summary>Whether a found object's interaction starts by itself.</summary>
    [Authored] internal bool _doInteractOnRaycast = true;

    /// <summary>Keep casting while a touch that began on nothing moves.</summary>
    [Authored] internal bool _useTouchMoveRaycasts;

    private InteractObject? _currentInteraction;
    private bool _onDragEventSubscribed;

    /// <summary>Raised when a hit becomes the current interaction, once someone has assigned the event.</summary>
    public static GameEvent<InteractObject>? OnInteractibleObjFound
    {
        get => FoundEvent.Value;
        set => FoundEvent.Value = value;
    }

    public bool RaycastToTouchPosition
    {
        get => _raycastToTouchPos;
        set => _raycastToTouchPos = value;
    }

    public Vector3 RaycastViewPortPosition
    {
        get => _raycastViewPortPos;
        set => _raycastViewPortPos = new Vector3(Maths.Clamp01(value.X), Maths.Clamp01(value.Y), 0);
    }

    /// <summary>Setting it stops the old interaction and starts the new one, if that can interact.</summary>
    public InteractObject? CurrentInteraction
    {
        get => _currentInteraction;
        set
        {
            EndInteraction();
            if (!value.IsAlive() || !value.CanInteract())
                return;

            _currentInteraction = value;
            value.DoInteract(ForgetInteraction);
        }
    }

    public bool UseTouchMoveRaycasts
    {
        get => _useTouchMoveRaycasts;
        set
        {
            ListenToMoves(value);
            _useTouchMoveRaycasts = value;
        }
    }

    private Ray TouchRay => _mainCamera.ScreenPointToRay(PlayerInput.LastTouchPos.XY);

    protected override void OnStart() => GlobalEventsManager.OnGameOver.AddListener(OnGameOver);

    protected override void OnTouchBegan()
    {
        if (Cast(_raycastToTouchPos ? TouchRay : _mainCamera.ViewportPointToRay(_raycastViewPortPos.XY)) is { } hit)
            TryInteract(hit);
        else if (_useTouchMoveRaycasts)
            ListenToMoves(true);
    }

    protected override void OnTouchEnded() => EndInteraction();

    private void OnTouchMoved()
    {
        if (Cast(TouchRay) is { } hit && TryInteract(hit))
            ListenToMoves(false);
    }

    private void OnGameOver(GameOverEvent data)
    {
        if (!UseRaycaster)
            return;

        GlobalEventsManager.OnGameOver.RemoveListener(OnGameOver);
        OnTouchEnded();
        UnsubscribeTouchEvents();
    }

    private Collider3D? Cast(Ray ray) => Physics3D.Raycast(ray, _raycastMaxDistance, _layerMask);

    private bool TryInteract(Collider3D hit)
    {
        if (hit.Get<InteractObject>() is not { } found || !found.CanInteract())
            return false;

        if (_currentInteraction.IsAlive() && _currentInteraction.IsInProgress)
            _currentInteraction.StopInteract();
        _currentInteraction = found;
        if (_doInteractOnRaycast)
            found.DoInteract(ForgetInteraction);
        OnInteractibleObjFound?.Invoke(found);
        return true;
    }

    private void EndInteraction()
    {
        ListenToMoves(false);
        if (_currentInteraction.IsAlive())
            _currentInteraction.StopInteract();
        ForgetInteraction();
    }

    private void ForgetInteraction() => _currentInteraction = null;

    private void ListenToMoves(bool listen)
    {
        if (listen == _onDragEventSubscribed)
            return;

        _onDragEventSubscribed = listen;
        if (listen)
            PlayerInput.OnTouchMoved.AddListener(OnTouchMoved);
        else
            PlayerInput.OnTouchMoved.RemoveListener(OnTouchMoved);
    }
}
