/// <summary>Starts the animator beside it in a random state, so that like objects do not move in step.</summary>
public class RandomAnimation : Component
{
    /// <summary>The states to choose from.</summary>
    [Authored] internal string[] _animationNames = null!;

    /// <summary>Start anywhere in the clip, rather than at <see cref="_normilizedStartPlayTime"/>.</summary>
    [Authored] internal bool _randomPhase = true;

    [Authored] internal float _normilizedStartPlayTime;

    private Animator _animator = null!;

    protected override void Start()
    {
        _animator = Require<Animator>();
        _animator.Enabled = true;
        _animator.Play(
            _animationNames[Rng.Range(0, _animationNames.Length)], _randomPhase ? Rng.Value : _normilizedStartPlayTime);
    }
}
