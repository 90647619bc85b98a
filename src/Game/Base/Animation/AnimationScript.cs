/// <summary>
/// Switches the states of the <see cref="Animator"/> beside it, and calls back once at the next clip event: the moment
/// of a hit, a heal or a summon.
/// </summary>
public class AnimationScript : Component
{
    /// <summary>The integer that selects the state.</summary>
    public const string StateParameter = "AnimState";

    /// <summary>The trigger that leaves any state for the selected one.</summary>
    public const string AnyStateParameter = "AnyState";

    private static readonly int AnimationStateIntegerID = Animator.KeyOf(StateParameter);
    private static readonly int AnyStateTriggerID = Animator.KeyOf(AnyStateParameter);

    private Animator _animator = null!;
    private AnimationStates _currentAnimState;
    private float _defaultAnimatorSpeed;
    private Action? _eventCallback;

    public AnimationStates CurrentAnimState
    {
        get => _currentAnimState;
        set => SetAnimationState(value, skipIfCurrent: true);
    }

    /// <summary>Without <paramref name="skipIfCurrent"/>, the state that is already playing starts again.</summary>
    public void SetAnimationState(AnimationStates animationState, bool skipIfCurrent = true)
    {
        if (skipIfCurrent && animationState == _currentAnimState)
            return;

        _animator.SetInteger(AnimationStateIntegerID, (int)animationState);
        _animator.SetTrigger(AnyStateTriggerID);
        _currentAnimState = animationState;
    }

    public void PlayAnimationWithEvent(AnimationStates state, Action? onHitEvent, bool executePreviousEvent = false)
    {
        SetOneShotEventCallback(onHitEvent, executePreviousEvent);
        SetAnimationState(state, skipIfCurrent: true);
    }

    /// <summary>Replaces the callback that waits for the next clip event.</summary>
    public void SetOneShotEventCallback(Action? callback, bool executePrevious = false)
    {
        if (executePrevious)
            _eventCallback?.Invoke();
        _eventCallback = callback;
    }

    /// <summary>What the clips' events call.</summary>
    public void OnEventInvoke()
    {
        var callback = _eventCallback;
        _eventCallback = null;
        callback?.Invoke();
    }

    /// <summary>Changes which state counts as current, without touching the animator.</summary>
    public virtual void ResetState(AnimationStates defaultState) => _currentAnimState = defaultState;

    public void SetController(AnimatorController overrideController) => _animator.Controller = overrideController;

    public void SetFloat(string id, float value) => _animator.SetFloat(id, value);

    public void SetBool(int id, bool active) => _animator.SetBool(id, active);

    public bool GetBool(int id) => _animator.GetBool(id);

    public void PlayAnimation(string name) => _animator.Play(name);

    /// <summary>Animators have a single layer: 0, which -1 also stands for.</summary>
    public void PlayAnimation(string name, int layer, float normalizedTime)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 0);
        _animator.Play(name, normalizedTime);
    }

    public void SetAnimatorSpeed(float speed) => _animator.Speed = speed;

    public void SetAnimatorDefaultSpeed() => _animator.Speed = _defaultAnimatorSpeed;

    public float GetCurrentStateNormalizedTime() => _animator.NormalizedTime;

    protected override void Wake()
    {
        _animator = Require<Animator>();
        _defaultAnimatorSpeed = _animator.Speed;
    }

    /// <summary>
    /// The animator starts over as well. A pooled unit that still counted as dying would otherwise skip its next death
    /// and never leave the field.
    /// </summary>
    protected override void OnDeactivate() => ResetState(AnimationStates.Idle01);
}
