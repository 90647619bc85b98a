using System.Runtime.InteropServices;
using SDL;

namespace Desktop;

/// <summary>
/// Gives each voice a stream of its own, which SDL resamples and mixes. Without a device it stays silent.
/// </summary>
internal sealed unsafe class SoundDevice : ISoundDevice, IDisposable
{
    /// <summary>How far a loop is queued ahead, so that a slow frame leaves no gap.</summary>
    private const float LoopLeadSeconds = 0.5f;

    private readonly Dictionary<int, nint> _streams = [];
    private SDL_AudioDeviceID _device;

    public bool IsOpen => _device != 0;

    /// <summary>This can take a moment, so it is best done once there is a picture to look at.</summary>
    public void Open()
    {
        // Without a sound card only a sound server can help, and ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
    }

    public void Play(in Voice voice)
    {
        Stop(voice.Id);
        var clip = voice.Clip;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = clip.Channels, freq = clip.SampleRate };
        var stream = IsOpen ? SDL_CreateAudioStream(&format, null) : null;
        if (stream is null)
            return;

        _streams[voice.Id] = (nint)stream;
        SDL_BindAudioStream(_device, stream);
        Tune(stream, voice);
        Enqueue(stream, clip);
        if (!voice.Loops)
            SDL_FlushAudioStream(stream);
    }

    public void Sustain(in Voice voice)
    {
        if (!_streams.TryGetValue(voice.Id, out var handle))
            return;

        var stream = (SDL_AudioStream*)handle;
        Tune(stream, voice);
        var lead = LoopLeadSeconds * voice.Clip.SampleRate * voice.Clip.Channels * sizeof(short);
        if (voice.Loops && SDL_GetAudioStreamQueued(stream) < lead)
            Enqueue(stream, voice.Clip);
    }

    public void Stop(int voiceId)
    {
        if (_streams.Remove(voiceId, out var stream))
            SDL_DestroyAudioStream((SDL_AudioStream*)stream);
    }

    /// <summary>SDL closes the device and destroys the streams that are left.</summary>
    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    private static void Tune(SDL_AudioStream* stream, in Voice voice)
    {
        SDL_SetAudioStreamGain(stream, voice.Gain);
        SDL_SetAudioStreamFrequencyRatio(stream, voice.Pitch);
    }

    private static void Enqueue(SDL_AudioStream* stream, AudioClip clip)
    {
        var bytes = MemoryMarshal.AsBytes(clip.Samples);
        fixed (byte* start = bytes)
            SDL_PutAudioStreamData(stream, (nint)start, bytes.Length);
    }
}
