namespace Game.Audio;

/// <summary>One part of a <see cref="CompoundSound"/>.</summary>
public class CompoundSoundData
{
    public SoundAudioClip Clip = null!;

    /// <summary>How far the pitch may stray from 1, either way. Below 1.</summary>
    public float RandomPitch;

    public float PlayDelay;

    /// <summary>Whether the delay runs on real time.</summary>
    public bool PlayDelayUnscaled;
}
