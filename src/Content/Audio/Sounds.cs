using Game.Audio;
using Game.Core;

namespace Content;

/// <summary>The mixer, and the objects that play through it.</summary>
internal static class Sounds
{
    private static readonly RunLocal<AudioMixer> Current = new(BuildMixer);

    /// <summary>Its groups, which a sound's settings name, are "Sounds" and "Music" under "Master".</summary>
    public static AudioMixer Mixer => Current.Value;

    public static SoundAudioClip Click => Settings.Get<SoundAudioClip>("settings/sounds/click");

    /// <summary>The pool that one-shot sounds come from.</summary>
    public static PoolManager.PoolSettings Pool =>
        new(Templates.Shared("Sound", () => BuildSound("Sound", null)).SceneObject, PoolSize: 4, AutoFillCount: 4);

    public static AudioManager BuildManager(Transform? parent)
    {
        var root = new SceneObject("AudioManager", parent);
        var music = BuildSound("Music", root.Transform);
        return root.Add(new AudioManager { _masterMixer = Mixer, _mainMusicSoundObj = music });
    }

    private static Sound BuildSound(string name, Transform? parent)
    {
        var root = new SceneObject(name, parent);
        return root.Add(new Sound { _source = root.Add<AudioSource>() });
    }

    private static AudioMixer BuildMixer()
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup("Master", AudioManager.MasterVolumeRefName);
        mixer.AddGroup("Sounds", AudioManager.SoundsVolumeRefName, master);
        mixer.AddGroup("Music", AudioManager.MusicVolumeRefName, master);
        return mixer;
    }
}
