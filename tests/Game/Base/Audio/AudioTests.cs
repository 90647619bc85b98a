/*
 * Checks the audio code by what reaches the sound device. The constructor swaps the host's device
 * for a Recorder, then loads a scene with the sound pool and the AudioManager. Started keeps each
 * voice as it begins, for counts, gains and pitches, while Latest follows the voice being
 * sustained, for music that changes over time.
 */
using Content;
using Game.Audio;
using Game.Core;
using Game.UI;

namespace Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Recorder _device = new();
    private readonly TestRun _run;
    private readonly AudioManager _audio;

    public AudioTests()
    {
        _run = new TestRun(host => host with { Sound = _device });
        _run.Load(() =>
        {
            new SceneObject("Pools").Add(new PoolManager { _soundPool = Sounds.Pool });
            Sounds.BuildManager(null);
        });
        // The manager exists only after the load. Sound is on and both levels are full, so a test
        // hears only the changes it makes itself.
        _audio = AudioManager.Instance;
        (_audio.SoundsEnabled, _audio.SoundLevel, _audio.MusicLevel) = (true, 1, 1);
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Levels are clamped to 0..1 before they are saved. Loudness is not linear: half the level
    /// gives a gain of 0.1, which is -20 dB. At level 0, or with sounds off, no voice is started at
    /// all, while the level is still saved.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true, 1, 1f)]
    [InlineData(0.5f, true, 0.5f, 0.1f)]
    [InlineData(-0.2f, true, 0, null)]
    [InlineData(1, false, 1, null)]
    public void The_level_is_saved_and_sets_how_loud_a_sound_is(float level, bool enabled, float saved, float? gain)
    {
        (_audio.SoundLevel, _audio.SoundsEnabled) = (level, enabled);
        _audio.PlaySingleShot(OneSecond("Sounds"));
        Assert.Equal(saved, SaveSystem.Instance.Data.SoundLevelNormalized);
        // The cast to a nullable makes "no voice" come out as null and not as a gain of 0; more
        // than one voice would throw.
        Assert.Equal(gain, _device.Started.Select(voice => (float?)MathF.Round(voice.Gain, 3)).SingleOrDefault());
    }

    [Fact]
    public void A_one_shot_ends_on_real_time_and_returns_to_its_pool_on_game_time()
    {
        var ends = 0;
        // At double pitch the one-second clip lasts 0.5 real seconds, whatever the clock's scale.
        // After 1.05 real seconds only 0.525 game seconds have passed and the sound is still
        // taken; at 0.575 it is back in the pool.
        Clock.Scale = 0.5f;
        _audio.PlaySingleShot(OneSecond("Sounds"), () => ends++, pitch: 2);
        var sound = Scenes.FindAll<Sound>().Single(candidate => candidate.IsPlaying);
        _run.Seconds(0.45f);
        Assert.Equal((0, true), (ends, sound.IsPlaying));
        _run.Seconds(0.6f);
        Assert.Equal((1, false, true), (ends, sound.IsPlaying, sound.IsPoolObjectUsed));
        _run.Seconds(0.1f);
        Assert.False(sound.IsPoolObjectUsed);
    }

    [Fact]
    public void New_music_fades_in_after_the_old_has_faded_out_and_keeps_playing()
    {
        var (first, second) = (OneSecond("Music"), OneSecond("Music"));
        _audio.ChangeMusic(first, 0.1f);
        _run.Seconds(0.2f);
        _audio.ChangeMusic(second, 0.3f);
        _run.Seconds(0.25f);
        // The old clip is still heard 0.25 seconds into its 0.3 second fade. A straight line would
        // be at about 0.17 by now, so a gain under 0.1 shows that the fade is steeper in loudness.
        Assert.Equal((first.AudioClip, true), (_device.Latest.Clip, _device.Latest.Gain < 0.1f));
        _run.Seconds(0.5f);
        Assert.Equal((second.AudioClip, 1f, true), (_device.Latest.Clip, _device.Latest.Gain, _audio.IsMusicPlaying));
    }

    [Fact]
    public void A_sound_in_space_is_quieter_far_from_the_camera()
    {
        new SceneObject("Camera").Add<Camera>();
        var clip = OneSecond("Sounds");
        clip.Is2D = false;
        _audio.PlaySingleShotAt(clip, new Vector3(4, 0, 0));
        // At a distance of 4 the gain is 1 / 4.
        Assert.Equal(0.25f, _device.Started.Single().Gain);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Compound_sounds_drop_their_waiting_parts_and_repeat_as_often_as_told(bool keepsSounds)
    {
        var compound = new CompoundSound
        {
            _keepSoundObjectsReference = keepsSounds,
            _stopPreviousPlayCallOnPlay = true,
            _sounds =
            [
                new() { Clip = Sounds.Click },
                new() { Clip = Sounds.Click, PlayDelay = 0.5f, RandomPitch = 0.2f },
            ],
        };
        // Two repeats make three plays, 0.2 seconds apart. Each new play drops the previous one's
        // second part, which waits 0.5 seconds, so only the last play gets to it. That part has a
        // random pitch, hence the single false at the end.
        var repeat = new RepeatSound2D { _compoundSound = compound, _repeatDelay = 0.2f, _repeatTimes = 2 };
        repeat.Init(_audio);
        repeat.Play();
        _run.Seconds(3);
        Assert.Equal([true, true, true, false], _device.Started.Select(voice => voice.Pitch == 1));
    }

    [Fact]
    public void A_button_is_answered_with_the_click_from_its_file()
    {
        VibroBtn.OnSoundClick.Invoke(Sounds.Click);
        var clip = _device.Started.Single().Clip;
        Assert.InRange(clip.Length, 0.05f, 0.2f);
        // The loudest sample must be clearly audible yet stay below the 16-bit maximum, where the
        // wave would be clipped.
        Assert.InRange(clip.Samples.ToArray().Max(), 10000, short.MaxValue - 1);
    }

    /// <summary>
    /// 100 samples at 100 per second make exactly one second.
    /// </summary>
    private static SoundAudioClip OneSecond(string group) => new()
    {
        AudioClip = new AudioClip(new short[100], sampleRate: 100),
        MixerGroup = Sounds.Mixer.FindGroup(group),
    };

    private sealed class Recorder : ISoundDevice
    {
        public List<Voice> Started { get; } = [];
        public Voice Latest { get; private set; }

        public void Play(in Voice voice) => Started.Add(voice);

        public void Sustain(in Voice voice) => Latest = voice;

        /// <summary>
        /// Any stop clears the latest voice without looking at its id, so Latest is meaningful only
        /// while one voice plays.
        /// </summary>
        public void Stop(int voiceId) => Latest = default;
    }
}
