namespace Engine;

/// <summary>Where sources send their sound. It is as loud as its own parameter and those above it allow.</summary>
public sealed class MixerGroup
{
    private readonly AudioMixer _mixer;
    private readonly string _volumeParameter;
    private readonly MixerGroup? _parent;

    internal MixerGroup(AudioMixer mixer, string volumeParameter, MixerGroup? parent) =>
        (_mixer, _volumeParameter, _parent) = (mixer, volumeParameter, parent);

    /// <summary>The factor on the samples.</summary>
    internal float Gain => _mixer.GetFloat(_volumeParameter) is var decibels and > AudioMixer.Silence
        ? MathF.Pow(10, decibels / 20) * (_parent?.Gain ?? 1)
        : 0;
}
