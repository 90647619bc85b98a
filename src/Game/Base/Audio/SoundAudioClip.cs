namespace Game.Audio;

/// <summary>A sound and how to play it.</summary>
public class SoundAudioClip : SettingsRecord
{
    public AudioClip AudioClip = null!;
    public MixerGroup? MixerGroup;
    public float Volume = 1;

    /// <summary>Heard the same from everywhere. The fields below count only when this is off.</summary>
    public bool Is2D = true;

    public float DopplerLevel = 1;
    [Optional]
    public float Spread;
    public RolloffMode VolumeRolloff = RolloffMode.Logarithmic;
    public float MinDistance = 1;
    public float MaxDistance = 500;
}
