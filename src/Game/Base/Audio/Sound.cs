using Game.Core;

namespace Game.Audio;

/// <summary>An audio source with fades, which run on game time, and callbacks for the end of its clip.</summary>
public class Sound : PoolObject
{
    private const float CLIPPING_AVOID_ADD_DELAY = 0.05f;

    [Authored] protected internal AudioSource _source = null!;

    private float _soundInitVolume = 1;
    private Tween? _volumeChangeTween;
    private Tween? _playbackEndCheckTween;
    private Action? _onSoundPlaybackEnd;

    public bool IsPlaying => _source.IsPlaying;

    public bool Loop
    {
        get => _source.Loop;
        set => _source.Loop = value;
    }

    public float Volume
    {
        get => _source.Volume;
        set => _source.Volume = value;
    }

    public float Pitch
    {
        get => _source.Pitch;
        set => _source.Pitch = value;
    }

    public bool Is2D
    {
        get => _source.SpatialBlend < 0.01f;
        set => _source.SpatialBlend = value ? 0 : 1;
    }

    private float Duration => (_source.Clip?.Length ?? 0) / Pitch;

    public void Init(SoundAudioClip soundData, float pitch = 1)
    {
        _source.Clip = soundData.AudioClip;
        _soundInitVolume = soundData.Volume;
        Is2D = soundData.Is2D;
        if (!soundData.Is2D)
        {
            _source.DopplerLevel = soundData.DopplerLevel;
            _source.Spread = soundData.Spread;
            _source.MinDistance = soundData.MinDistance;
            _source.MaxDistance = soundData.MaxDistance;
            _source.Rolloff = soundData.VolumeRolloff;
        }

        (Volume, Pitch, _source.Output) = (soundData.Volume, pitch, soundData.MixerGroup);
    }

    public void Play() => PlayAt(_soundInitVolume);

    public void Play(float fadeInDurationSeconds)
    {
        PlayAt(0);
        FadeTo(_soundInitVolume, fadeInDurationSeconds);
    }

    /// <summary>Plays, and returns to the pool a moment after the clip's length in game time.</summary>
    public void PlayAndDestroy()
    {
        Play();
        Destroy(Duration + CLIPPING_AVOID_ADD_DELAY);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        KillTweens();
        _source.Stop();
    }

    /// <summary>Fades out and then calls back; at once when nothing is playing.</summary>
    public void Stop(float fadeOutDurationSeconds, Action? callback = null, bool stopSourceOnFadeEnd = true)
    {
        KillTweens();
        if (!IsPlaying)
        {
            callback?.Invoke();
            return;
        }

        FadeTo(0, fadeOutDurationSeconds).OnComplete(() =>
        {
            // Stopping comes first, because the callback may play something new.
            if (stopSourceOnFadeEnd)
                _source.Stop();
            callback?.Invoke();
        });
    }

    public void SetPosition(Vector3 worldPosition) => Transform.Position = worldPosition;

    /// <summary>
    /// Adds a callback that runs once, when the clip that is played next has ended. A loop never ends.
    /// </summary>
    public void AppendNonPersistantSoundEndCallback(Action? callback) => _onSoundPlaybackEnd += callback;

    public void ClearAllSoundEndCallbacks() => _onSoundPlaybackEnd = null;

    public override void OnObjectReuse()
    {
        base.OnObjectReuse();
        KillTweens();
        Stop();
        Loop = false;
    }

    private void PlayAt(float volume)
    {
        _volumeChangeTween.SafeKill();
        Volume = volume;
        _source.Play();
        if (_onSoundPlaybackEnd is null || Loop)
            return;

        _playbackEndCheckTween.SafeKill();
        _playbackEndCheckTween = Tween.Delay(Duration, RunEndCallbacks).InRealTime().BoundTo(this);
    }

    private Tween FadeTo(float volume, float duration) =>
        _volumeChangeTween = Tween.Float(() => Volume, value => Volume = value, volume, duration).BoundTo(this);

    private void RunEndCallbacks()
    {
        var callbacks = _onSoundPlaybackEnd;
        _onSoundPlaybackEnd = null;
        callbacks?.Invoke();
    }

    private void KillTweens()
    {
        _volumeChangeTween.SafeKill();
        _playbackEndCheckTween.SafeKill();
    }
}
