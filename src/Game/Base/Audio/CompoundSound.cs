using Game.Core;

namespace Game.Audio;

/// <summary>Several clips played as one, each with its own delay and random pitch.</summary>
public class CompoundSound
{
    /// <summary>Take a pooled sound for each part once and for good: faster, but the pool grows.</summary>
    [Authored] internal bool _keepSoundObjectsReference;

    [Authored] internal bool _stopPreviousPlayCallOnPlay;
    [Authored] internal CompoundSoundData[] _sounds = [];

    private Sound?[] _reuseSounds = [];
    private Component _linkedMono = null!;
    private Routine?[] _soundsInvokeDelays = [];

    /// <param name="host">Runs the delays.</param>
    public void Init(Component host)
    {
        _linkedMono = host;
        _soundsInvokeDelays = new Routine?[_sounds.Length];
        _reuseSounds = new Sound?[_sounds.Length];
        if (!_keepSoundObjectsReference)
            return;

        for (var i = 0; i < _sounds.Length; i++)
        {
            _reuseSounds[i] = PoolManager.instance.ReuseSound();
            _reuseSounds[i]?.Init(_sounds[i].Clip);
        }
    }

    public void Play()
    {
        if (_stopPreviousPlayCallOnPlay)
            Stop();

        for (var i = 0; i < _sounds.Length; i++)
        {
            if (_sounds[i].PlayDelay > 0)
                PlayPartLater(i);
            else
                PlayPart(i);
        }
    }

    /// <summary>Cancels the parts that are still waiting. What is already playing goes on.</summary>
    public void Stop()
    {
        for (var i = 0; i < _soundsInvokeDelays.Length; i++)
            CoroutineHelper.Stop(_linkedMono, ref _soundsInvokeDelays[i]);
    }

    private void PlayPartLater(int index) => _soundsInvokeDelays[index] = CoroutineHelper.WaitForAction(
        _linkedMono, () => PlayPart(index), _sounds[index].PlayDelay, _sounds[index].PlayDelayUnscaled);

    private void PlayPart(int index)
    {
        var part = _sounds[index];
        var pitch = part.RandomPitch > 0 ? Rng.Range(1 - part.RandomPitch, 1 + part.RandomPitch) : 1;
        if (_reuseSounds[index] is { } kept)
        {
            kept.Pitch = pitch;
            AudioManager.Instance.PlaySingleShot(kept);
        }
        else
        {
            AudioManager.Instance.PlaySingleShot(part.Clip, pitch);
        }
    }
}
