namespace Game;

/// <summary>
/// An on/off switch held inside a component, which calls <see cref="Init"/> before it first flips it.
/// </summary>
public abstract class CustomToggleGeneric
{
    [Authored] protected internal bool _isOn = true;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
                Toggle();
        }
    }

    public virtual void Init() => UpdateState();

    public void Toggle()
    {
        _isOn = !_isOn;
        UpdateState();
    }

    protected abstract void UpdateState();
}
