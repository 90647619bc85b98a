/*
 * Turns the saved switch and two levels into decibels on the mixer, and starts sounds. Wake
 * registers the instance and reads the mixer's own master volume; Start then pushes the saved
 * settings through the property setters, which also fill the fields that decide whether one-shots
 * are audible. A one-shot given as a clip passes through Prepare, which takes a sound from the
 * pool and sets it up, and it returns to the pool after playing. Music has one Sound of its own,
 * loaded with each new clip, and only the mixer silences it.
 */
using Game.Core;
using Game.UI;

namespace Game.Audio;

/// <summary>
/// Sets the mixer from the saved levels, plays one-shot sounds out of the sound pool and changes the music. One-shots
/// that are asked for while sounds are off or at level 0 are dropped.
/// </summary>
public sealed class AudioManager : Component
{
    public const string MasterVolumeRefName = "MasterVolume";
    public const string SoundsVolumeRefName = "SoundsVolume";
    public const string MusicVolumeRefName = "MusicVolume";

    private const float LowestOnVolumeLevel = -40;
    private const float OffVolumeLevel = -80;

    private static readonly RunLocal<AudioManager?> _instance = new();

    [Authored] internal AudioMixer _masterMixer = new();
    [Authored] internal Sound _mainMusicSoundObj = null!;
    [Authored] internal float _mainMusicFadeInOutDuration = 1;

    private bool _soundsEnabled;
    private float _musicLevel;
    private float _soundsLevel;
    private float _defaultMasterVolume;

    public static AudioManager Instance =>
        _instance.Value ?? Scenes.FindFirst<AudioManager>() ?? Singleton.CreateKept<AudioManager>("AudioManager");

    public static bool IsCreated => _instance.Value is not null;

    /// <summary>The master switch, for the music too.</summary>
    public bool SoundsEnabled
    {
        get => _soundsEnabled;
        set
        {
            CommitIfChanged(Save.SoundsEnabled != value);
            Save.SoundsEnabled = _soundsEnabled = value;
            // Off leaves running music playing at -80 dB, so switching on again lets it be heard
            // from wherever it has got to.
            _masterMixer.SetFloat(MasterVolumeRefName, value ? _defaultMasterVolume : OffVolumeLevel);
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float SoundLevel
    {
        get => _soundsLevel;
        set
        {
            CommitIfChanged(Save.SoundLevelNormalized != Maths.Clamp01(value));
            // Out-of-range values are clamped before they are stored, so 1.3 is kept as 1.
            Save.SoundLevelNormalized = _soundsLevel = Maths.Clamp01(value);
            _masterMixer.SetFloat(SoundsVolumeRefName, DecibelsOf(_soundsLevel));
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float MusicLevel
    {
        get => _musicLevel;
        set
        {
            CommitIfChanged(Save.MusicLevelNormalized != Maths.Clamp01(value));
            Save.MusicLevelNormalized = _musicLevel = Maths.Clamp01(value);
            _masterMixer.SetFloat(MusicVolumeRefName, DecibelsOf(_musicLevel));
        }
    }

    public bool IsMusicPlaying => _mainMusicSoundObj.IsAlive() && _mainMusicSoundObj.IsPlaying;

    private static SaveData Save => SaveSystem.Instance.Data;

    /// <summary>
    /// Start fills both fields, so a one-shot asked for before that is dropped too.
    /// </summary>
    private bool IsAudible => _soundsEnabled && _soundsLevel != 0;

    public void PlaySingleShot(SoundAudioClip audioData, float pitch = 1) => PlaySingleShot(audioData, null, pitch);

    /// <summary>
    /// A dropped sound never runs onPlayed, so game logic that must go on cannot wait for it.
    /// </summary>
    public void PlaySingleShot(SoundAudioClip audioData, Action? onPlayed, float pitch = 1) =>
        Prepare(audioData, onPlayed, pitch)?.PlayAndDestroy();

    public void PlaySingleShotAt(SoundAudioClip audioData, Vector3 worldPoint, float pitch = 1) =>
        PlaySingleShotAt(audioData, worldPoint, null, pitch);

    public void PlaySingleShotAt(SoundAudioClip audioData, Vector3 worldPoint, Action? onPlayed, float pitch = 1)
    {
        var sound = Prepare(audioData, onPlayed, pitch);
        sound?.SetPosition(worldPoint);
        sound?.PlayAndDestroy();
    }

    /// <summary>
    /// Plays a sound that the caller holds; unlike the clip overloads, this does not send it back
    /// to the pool.
    /// </summary>
    public void PlaySingleShot(Sound soundObj)
    {
        if (IsAudible)
            soundObj.Play();
    }

    public void PlaySingleShot(Sound soundObj, float fadeInDuration)
    {
        if (IsAudible)
            soundObj.Play(fadeInDuration);
    }

    /// <summary>
    /// Fades the music that is playing out and the new one in. A negative duration stands for the usual one.
    /// </summary>
    public void ChangeMusic(SoundAudioClip toMusic, float fadeInOutDuration = -1, Action? onPlayedCallback = null)
    {
        var duration = fadeInOutDuration < 0 ? _mainMusicFadeInOutDuration : fadeInOutDuration;
        // Stop calls back at once when nothing is playing, otherwise after the fade out, so a
        // duration of 1 takes 2 seconds in all.
        _mainMusicSoundObj.Stop(duration, () =>
        {
            _mainMusicSoundObj.Init(toMusic);
            // This must precede Play, which sets up the end check only if a callback is already
            // waiting.
            _mainMusicSoundObj.AppendNonPersistantSoundEndCallback(onPlayedCallback);
            _mainMusicSoundObj.Play(duration);
        });
    }

    protected override void Wake()
    {
        if (!_instance.TryRegister(this))
            return;

        // Read before Start can turn the master down to -80, which would otherwise pass for the
        // volume to restore.
        _defaultMasterVolume = _masterMixer.GetFloat(MasterVolumeRefName);
        SceneObject.KeepAcrossLoads();
    }

    protected override void Start()
    {
        MusicLevel = Save.MusicLevelNormalized;
        SoundLevel = Save.SoundLevelNormalized;
        SoundsEnabled = Save.SoundsEnabled;
        VibroBtn.OnSoundClick.AddListener(PlayClick);
    }

    private void PlayClick(SoundAudioClip? clip)
    {
        if (clip is not null)
            PlaySingleShot(clip);
    }

    /// <summary>A setting that the player changes is kept at once; the start-up only applies the saved ones.</summary>
    private static void CommitIfChanged(bool isChanged)
    {
        if (isChanged)
            SaveSystem.Instance.Commit();
    }

    /// <summary>
    /// Level 0 drops to -80, while the others run from -40 up to the default master volume: if that
    /// is 0, level 0.5 gives -20.
    /// </summary>
    private float DecibelsOf(float level) =>
        level == 0 ? OffVolumeLevel : float.Lerp(LowestOnVolumeLevel, _defaultMasterVolume, level);

    private Sound? Prepare(SoundAudioClip audioData, Action? onPlayed, float pitch)
    {
        var sound = IsAudible ? PoolManager.instance.ReuseSound() : null;
        sound?.Init(audioData, pitch);
        sound?.AppendNonPersistantSoundEndCallback(onPlayed);
        return sound;
    }
}
