/*
 * Holds the on/off state and leaves its looks to UpdateState in the subclass. A change stores the
 * value, redraws and then raises OnStateChanged, so listeners find the new state already shown.
 * Wake draws the authored state without raising the event.
 */
namespace Game.UI;

/// <summary>An on/off switch on a scene object.</summary>
public abstract class CustomToggle : Component
{
    public readonly GameEvent<bool> OnStateChanged = new();

    [Authored] protected internal bool _isOn = true;

    public bool IsOn
    {
        get => _isOn;
        set => SetValue(value, invokeChangedEvent: true);
    }

    public void Toggle() => IsOn = !IsOn;

    public void SetValue(bool isOn, bool invokeChangedEvent)
    {
        // Setting the current value again neither redraws nor raises the event.
        if (isOn == _isOn)
            return;

        _isOn = isOn;
        UpdateState();
        if (invokeChangedEvent)
            OnStateChanged.Invoke(isOn);
    }

    protected override void Wake() => UpdateState();

    protected abstract void UpdateState();
}
