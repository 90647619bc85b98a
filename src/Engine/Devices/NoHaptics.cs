namespace Engine;

/// <summary>For a device that cannot vibrate.</summary>
internal sealed class NoHaptics : IHaptics
{
    public void Initialize()
    {
    }

    public void Play(HapticPreset preset)
    {
    }
}
