using Game.Core;

namespace Game.Audio;

/// <summary>Plays a compound sound again and again.</summary>
public class RepeatSound2D
{
    private const int UntilStopped = -1;

    [Authored] internal CompoundSound _compoundSound = null!;
    [Authored] internal float _repeatDelay;

    /// <summary>Up to this much is added to each delay.</summary>
    [Authored] internal float _repeatDelayRandom;

    /// <summary>How often it plays after the first time.</summary>
    [Authored] internal int _repeatTimes = UntilStopped;

    [Authored] internal bool _repeatDelayUnscaled;

    private Component _linkedMono = null!;
    private Routine? _repeatSoundRoutine;
    private int _repeatCounter = -1;

    /// <param name="host">Runs the delays.</param>
    public void Init(Component host)
    {
        _linkedMono = host;
        _compoundSound.Init(host);
    }

    /// <summary>Starts over, in place of any repeats that are still going.</summary>
    public void Play()
    {
        CoroutineHelper.Stop(_linkedMono, ref _repeatSoundRoutine);
        _repeatCounter = -1;
        _repeatSoundRoutine = _linkedMono.StartRoutine(Repeat());
    }

    public void Stop()
    {
        CoroutineHelper.Stop(_linkedMono, ref _repeatSoundRoutine);
        _compoundSound.Stop();
    }

    private IEnumerator Repeat()
    {
        while (_repeatTimes == UntilStopped || _repeatCounter++ < _repeatTimes)
        {
            _compoundSound.Play();
            var delay = _repeatDelay + (_repeatDelayRandom > 0 ? Rng.Range(0, _repeatDelayRandom) : 0);
            yield return _repeatDelayUnscaled ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        }
    }
}
