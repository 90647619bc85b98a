namespace Game.Audio;

/// <summary>A sound that is placed in a scene rather than taken from the pool.</summary>
public class SoundNoPool : Sound
{
    [Authored] internal SoundAudioClip _soundData = null!;

    protected override void Wake() => Init(_soundData, _source.Pitch);
}
