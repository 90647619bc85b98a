namespace Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the parts below its object, after the frame's tweens and before every
/// other late update. The parts' placement when it first plays is their rest pose. Switched off or deactivated, it
/// returns to that pose and to its default state, and forgets its parameters.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimatorParameters _parameters = new();
    private Rig? _rig;
    private int _state;
    private double _time;
    private int _nextEvent;
    private double _fadeLeft;
    private bool _mayTransit = true;

    /// <summary>Another controller carries on in the state of the same name, or else in its default state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            var name = StateName;
            _rig?.ShowRest();
            (field, _rig) = (value, null);
            var state = value?.States.FindIndex(other => other.Name == name) ?? -1;
            Enter(Math.Max(state, 0), state < 0 ? 0 : _time);
        }
    }

    public float Speed { get; set; } = 1;
    public bool UsesRealTime { get; set; }
    public string? StateName => Controller?.States[_state].Name;

    /// <summary>How many lengths of its clip the current state has played.</summary>
    public float NormalizedTime => (float)_time;

    protected internal override int ExecutionOrder => int.MinValue;

    /// <summary>The key of a parameter, for callers that set it often.</summary>
    public static int KeyOf(string name)
    {
        var key = 17;
        foreach (var letter in name)
            key = unchecked((key ^ letter) * 16777619);
        return key;
    }

    public void SetFloat(int key, float value)
    {
        _parameters[key] = value;
        _mayTransit = true;
    }

    public void SetFloat(string name, float value) => SetFloat(KeyOf(name), value);

    public void SetInteger(int key, int value) => SetFloat(key, value);

    public void SetBool(int key, bool value) => SetFloat(key, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(KeyOf(name), value);

    public bool GetBool(int key) => _parameters[key] != 0;

    public bool GetBool(string name) => GetBool(KeyOf(name));

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(int key) => SetBool(key, true);

    public void SetTrigger(string name) => SetTrigger(KeyOf(name));

    /// <summary>Jumps into a state without a cross-fade. The events before the given time are skipped.</summary>
    public void Play(string state, float normalizedTime = 0) =>
        Enter(Controller?.IndexOf(state) ?? throw new InvalidOperationException($"{this} has no controller."),
            normalizedTime);

    protected override void LateUpdate()
    {
        if (Controller is null)
            return;

        Advance((UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime) * MathF.Max(Speed, 0));
        if (!IsActiveAndEnabled || Controller is null)
            return;

        _rig ??= new Rig(Transform, Controller);
        var heldShare = _fadeLeft > 0 ? (float)_fadeLeft / Controller.CrossFade : 0;
        _rig.Show(_state, Controller.States[_state].Clip.PhaseAt(_time), heldShare);
    }

    protected override void OnDeactivate()
    {
        _parameters.Clear();
        Enter(0, 0);
        _rig?.ShowRest();
    }

    /// <summary>Walks from one event or end of a state to the next, so that a long frame skips none of them.</summary>
    private void Advance(double seconds)
    {
        while (IsActiveAndEnabled && Controller is { } controller)
        {
            if (_mayTransit)
                TakeTransition(controller);

            var (_, clip, next) = controller.States[_state];
            var eventTime = clip.TimeOfEvent(_nextEvent);
            var exitTime = next is null ? double.PositiveInfinity : 1;
            var untilStop = Math.Max(Math.Min(eventTime, exitTime) - _time, 0) * clip.Seconds;
            var played = Math.Min(seconds, untilStop);
            _time += played / clip.Seconds;
            _fadeLeft -= played;
            if (untilStop > seconds)
                return;

            seconds -= played;
            // An event at phase 0 of the next loop belongs to a loop that is not played.
            if (next is null || (eventTime <= exitTime && _nextEvent < clip.EventCount))
                clip.RaiseEvent(_nextEvent++, SceneObject);
            else
                FadeTo(controller, next);
        }
    }

    private void TakeTransition(AnimatorController controller)
    {
        _mayTransit = false;
        var current = controller.States[_state].Name;
        foreach (var (from, to, conditions) in controller.Transitions)
        {
            if ((from is null || from == current) && _parameters.TryPass(conditions, needsTrigger: to == current))
            {
                FadeTo(controller, to);
                return;
            }
        }
    }

    private void FadeTo(AnimatorController controller, string state)
    {
        _rig?.Hold();
        Enter(controller.IndexOf(state), 0);
        _fadeLeft = controller.CrossFade;
    }

    private void Enter(int state, double time)
    {
        (_state, _time, _nextEvent, _fadeLeft, _mayTransit) = (state, time, 0, 0, true);
        while (Controller?.States[state].Clip.TimeOfEvent(_nextEvent) < time)
            _nextEvent++;
    }
}
