namespace Game.UI;

/// <summary>Reports presses and releases on its object, unless it is locked.</summary>
public class ClickableUIElement : Component, IPointerListener
{
    public readonly GameEvent onPointerDown = new();
    public readonly GameEvent onPointerUp = new();

    [Authored] protected internal bool _locked;

    protected bool _isPressed;

    /// <summary>Locking an element that is held down releases it.</summary>
    public virtual bool Lock
    {
        get => _locked;
        set
        {
            _locked = value;
            if (_locked && _isPressed)
                Release();
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (_locked)
            return;

        _isPressed = true;
        onPointerDown.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!_locked)
            Release();
    }

    private void Release()
    {
        _isPressed = false;
        onPointerUp.Invoke();
    }
}
