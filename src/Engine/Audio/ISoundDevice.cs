namespace Engine;

/// <summary>
/// Takes a run's sound commands. It answers nothing, so a run goes the same with or without a device.
/// </summary>
public interface ISoundDevice
{
    /// <summary>Plays a clip from its start, in place of whatever that voice was playing.</summary>
    void Play(in Voice voice);

    /// <summary>Called in every frame while the voice plays.</summary>
    void Sustain(in Voice voice);

    /// <summary>Silences a voice and frees what it holds.</summary>
    void Stop(int voiceId);
}
