/*
 * Copies the current setting into the toggle without raising its event, and only then listens, so
 * later changes are written to AudioManager.
 */
using Game.Audio;
using Game.UI;

namespace Game;

/// <summary>Binds a toggle to the master sound switch.</summary>
public sealed class SoundSwitch : Component
{
    [Authored] internal CustomToggle _toggle = null!;

    protected override void Start()
    {
        _toggle.SetValue(AudioManager.Instance.SoundsEnabled, invokeChangedEvent: false);
        _toggle.OnStateChanged.AddListener(isOn => AudioManager.Instance.SoundsEnabled = isOn, this);
    }
}
