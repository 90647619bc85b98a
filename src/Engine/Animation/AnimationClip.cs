namespace Engine;

/// <summary>
/// Curves for the parts of a rig, and events on the way. All times are phases: 0 is the clip's start and 1 its end.
/// A part is the name of an object anywhere below the animator, or <see cref="Root"/>. Tracks for parts that a rig
/// lacks are skipped, so one clip can serve several rigs.
/// <code>
/// new AnimationClip(0.5f)
///     .Animate("Sword", Channel.Angle, (0, 0), (0.3f, 40), (0.5f, -70), (1, 0))
///     .Event&lt;Fighter&gt;(0.5f, fighter => fighter.Strike());
/// </code>
/// </summary>
public sealed class AnimationClip(float seconds, bool loop = false)
{
    /// <summary>The animator's own object, as a part.</summary>
    public const string Root = "";

    private readonly List<(float Phase, Action<SceneObject> Raise)> _events = [];

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    internal int EventCount => _events.Count;
    internal List<(string Part, Channel Channel, AnimationCurve Curve)> Tracks { get; } = [];
    internal List<(ValueDriver Driver, AnimationCurve Curve)> ValueTracks { get; } = [];

    public AnimationClip Animate(string part, Channel channel, AnimationCurve curve)
    {
        Tracks.Add((part, channel, curve));
        return this;
    }

    /// <summary>Adds a track that eases from key to key.</summary>
    public AnimationClip Animate(string part, Channel channel, params (float Phase, float Value)[] keys) =>
        Animate(part, channel, AnimationCurve.Through(keys));

    /// <summary>Adds a track for any other number, such as an alpha.</summary>
    public AnimationClip Animate(ValueDriver driver, params (float Phase, float Value)[] keys)
    {
        ValueTracks.Add((driver, AnimationCurve.Through(keys)));
        return this;
    }

    /// <summary>Calls a component of the animator's object each time the clip passes a phase.</summary>
    public AnimationClip Event<T>(float phase, Action<T> call) where T : class
    {
        _events.Insert(_events.FindLastIndex(other => other.Phase <= phase) + 1,
            (phase, sceneObject => call(sceneObject.Require<T>())));
        return this;
    }

    /// <summary>The phase that is shown after so many lengths of the clip.</summary>
    internal float PhaseAt(double time) => (float)(loop ? time - Math.Floor(time) : Math.Min(time, 1));

    /// <summary>When an event is due, in lengths of the clip. The numbering runs on through the loops.</summary>
    internal double TimeOfEvent(int number) => number < _events.Count || (loop && _events.Count > 0)
        ? number / _events.Count + (double)_events[number % _events.Count].Phase
        : double.PositiveInfinity;

    internal void RaiseEvent(int number, SceneObject target) => _events[number % _events.Count].Raise(target);
}
