namespace Engine;

/// <summary>A tree of groups whose volumes are named parameters in decibels. A parameter starts at 0.</summary>
public sealed class AudioMixer
{
    /// <summary>At this level and below nothing is heard.</summary>
    public const float Silence = -80;

    private readonly Dictionary<string, float> _decibels = [];
    private readonly Dictionary<string, MixerGroup> _groups = [];

    public MixerGroup AddGroup(string name, string volumeParameter, MixerGroup? parent = null) =>
        _groups[name] = new MixerGroup(this, volumeParameter, parent);

    public MixerGroup? FindGroup(string name) => _groups.GetValueOrDefault(name);

    public float GetFloat(string parameter) => _decibels.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float decibels) => _decibels[parameter] = decibels;
}
