namespace Engine;

/// <summary>Plays one clip at a time, on real time. It stops when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private const float SpeedOfSound = 340;

    private AudioClip? _playing;
    private float _playhead;
    private float _distance;
    private float _recession;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Output { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>How much the distance to the main camera counts: 0 not at all, 1 fully.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>How strongly moving towards or away from the camera bends the pitch.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>The sound's width in degrees. It is not heard, as long as voices are not panned.</summary>
    public float Spread { get; set; }

    public RolloffMode Rolloff { get; set; }

    /// <summary>Up to here the sound has its full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond here it grows no quieter.</summary>
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => _playing is not null;

    private static ISoundDevice? Device => Run.Current.Host.Sound;

    private float DistanceToListener =>
        Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, Transform.Position) : 0;

    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (_playing, _playhead, _distance, _recession) = (Clip, 0, DistanceToListener, 0);
        Device?.Play(VoiceOf(Clip));
    }

    public void Stop()
    {
        _playing = null;
        Device?.Stop(Id);
    }

    protected override void LateUpdate()
    {
        if (_playing is null || Clock.RealDeltaTime <= 0)
            return;

        var distance = DistanceToListener;
        (_distance, _recession) = (distance, (distance - _distance) / Clock.RealDeltaTime);
        var voice = VoiceOf(_playing);
        Device?.Sustain(voice);

        // The device is left to play out the end, as it runs a little behind.
        _playhead += Clock.RealDeltaTime * voice.Pitch;
        if (Loop)
            _playhead %= _playing.Length;
        else if (_playhead >= _playing.Length)
            _playing = null;
    }

    protected override void OnDeactivate() => Stop();

    private Voice VoiceOf(AudioClip clip)
    {
        var gain = Volume * (Output?.Gain ?? 1) * float.Lerp(1, Attenuation(), SpatialBlend);
        var stretch = Math.Clamp(1 + _recession / SpeedOfSound * DopplerLevel * SpatialBlend, 0.5f, 2);
        return new Voice(Id, clip, gain, Pitch / stretch, Loop);
    }

    private float Attenuation()
    {
        var distance = MathF.Min(_distance, MaxDistance);
        if (distance <= MinDistance)
            return 1;

        return Rolloff == RolloffMode.Linear
            ? (MaxDistance - distance) / (MaxDistance - MinDistance)
            : MinDistance / distance;
    }
}
