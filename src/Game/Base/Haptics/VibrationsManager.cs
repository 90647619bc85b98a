/*
 * Listens to the haptic requests of the buttons and passes them to the device. The listener is
 * added in the constructor, so no button vibrates until Create or Instance has been used once.
 */
using Game.UI;

namespace Game.Core;

/// <summary>Plays the vibrations that buttons ask for, if the player wants them, and not too often.</summary>
public sealed class VibrationsManager
{
    private static readonly RunLocal<VibrationsManager?> _instance = new();

    private readonly CooldownUnscaled _hapticCooldown = new(0.2f);
    /// <summary>
    /// Read once here; later changes have to come through HapticEnabled to be noticed.
    /// </summary>
    private bool _hapticEnabled = SaveSystem.Instance.Data.HapticEnabled;

    private VibrationsManager()
    {
        VibroBtn.OnClick.AddListener(preset =>
        {
            // Dropped here so that a button without a vibration does not start the cooldown.
            if (preset != HapticPreset.None)
                DoVibro(preset);
        });
        Device.Haptics.Initialize();
    }

    public static VibrationsManager Instance => _instance.Value ??= new VibrationsManager();

    public bool HapticEnabled
    {
        get => _hapticEnabled;
        set
        {
            if (_hapticEnabled != value)
                SaveSystem.Instance.Commit();
            SaveSystem.Instance.Data.HapticEnabled = _hapticEnabled = value;
        }
    }

    public static void Create() => _ = Instance;

    public void DoVibro(HapticPreset hapticType)
    {
        // A request during the cooldown is lost, not queued, and does not prolong it.
        if (!_hapticEnabled || !_hapticCooldown.IsElapsed)
            return;

        Device.Haptics.Play(hapticType);
        _hapticCooldown.Reset();
    }
}
