/*
 * Resolves part names once, as it is built, into slots of a flat number array, so that playing a
 * frame needs no search by name. The constructor binds each state's tracks, which also fills the
 * rest values; Show then starts from rest, evaluates one state's curves into their slots, blends
 * in the held pose and writes the result to the transforms and driven values. Hold must come
 * before the state changes, since it copies what the last Show or ShowRest left in the pose.
 */
namespace Engine;

/// <summary>
/// A controller's clips bound to the parts of one object. A pose is a row of numbers, one for each channel of each
/// part and one for each driven value. Only what some clip animates is ever written.
/// </summary>
internal sealed class Rig
{
    /// <summary>
    /// Relies on ScaleY being the last channel: 5 + 1 gives 6 slots a part.
    /// </summary>
    private const int ChannelCount = (int)Channel.ScaleY + 1;

    private readonly Transform _root;
    private readonly List<Part> _parts = [];
    private readonly List<(ValueDriver Driver, int Slot, Action<float> Apply)> _values = [];
    private readonly List<float> _rest = [];
    /// <summary>
    /// Indexed as the controller's states were when the rig was built.
    /// </summary>
    private readonly (int Slot, AnimationCurve Curve)[][] _tracksByState;
    private readonly float[] _pose, _held;

    public Rig(Transform root, AnimatorController controller)
    {
        _root = root;
        // ToArray runs the lazy Bind to its end here. That adds to the rest values, so the two
        // poses can only be sized from them afterwards.
        _tracksByState = [.. controller.States.Select(state => Bind(state.Clip).ToArray())];
        (_pose, _held) = ([.. _rest], [.. _rest]);
    }

    /// <summary>Keeps the pose that is showing, for a cross-fade to start from.</summary>
    public void Hold() => _pose.CopyTo(_held, 0);

    /// <summary>Shows a state's clip at a phase, blended with a share of the held pose.</summary>
    public void Show(int state, float phase, float heldShare)
    {
        // Channels that this state leaves alone return to rest instead of keeping the last state's
        // values.
        _rest.CopyTo(_pose);
        foreach (var (slot, curve) in _tracksByState[state])
            _pose[slot] = curve.Evaluate(phase);

        // With 0.02 of a 0.08 second fade left the share is 0.25, so 10 blended with a held 30
        // gives 15.
        for (var i = 0; heldShare > 0 && i < _pose.Length; i++)
            _pose[i] = float.Lerp(_pose[i], _held[i], heldShare);
        Apply();
    }

    public void ShowRest()
    {
        _rest.CopyTo(_pose);
        Apply();
    }

    /// <summary>
    /// Searches depth first, so of several objects with one name only the first found is animated.
    /// </summary>
    private static Transform? Find(Transform parent, string name)
    {
        foreach (var child in parent.ChildList)
        {
            if ((child.SceneObject.Name == name ? child : Find(child, name)) is { } found)
                return found;
        }

        return null;
    }

    private Transform? Find(string part) => part == AnimationClip.Root ? _root : Find(_root, part);

    private IEnumerable<(int Slot, AnimationCurve Curve)> Bind(AnimationClip clip)
    {
        foreach (var (name, channel, curve) in clip.Tracks)
        {
            if (Find(name) is { } transform)
                yield return (PartOf(transform).Claim(channel), curve);
        }

        foreach (var (driver, curve) in clip.ValueTracks)
        {
            if (Find(driver.Part) is { } transform)
                yield return (SlotOf(driver, transform), curve);
        }
    }

    private Part PartOf(Transform transform)
    {
        if (_parts.Find(part => part.Transform == transform) is { } known)
            return known;

        _parts.Add(new Part(transform, _rest.Count));
        // X, Y and Angle are offsets and rest at 0; the three scales are factors and rest at 1.
        for (var channel = Channel.X; (int)channel < ChannelCount; channel++)
            _rest.Add(channel < Channel.Scale ? 0 : 1);
        return _parts[^1];
    }

    private int SlotOf(ValueDriver driver, Transform transform)
    {
        // Clips that use an equal driver share its slot, and it is bound once.
        var known = _values.FindIndex(value => value.Driver == driver);
        if (known >= 0)
            return _values[known].Slot;

        _values.Add((driver, _rest.Count, driver.Bind(transform.SceneObject)));
        _rest.Add(driver.Rest);
        return _rest.Count - 1;
    }

    private void Apply()
    {
        foreach (var part in _parts)
            part.Apply(_pose);
        foreach (var (_, slot, apply) in _values)
            apply(_pose[slot]);
    }

    private sealed class Part(Transform transform, int firstSlot)
    {
        /// <summary>
        /// Taken as the rig is built, so the part must stand in its rest pose by then.
        /// </summary>
        private readonly Vector3 _restPosition = transform.LocalPosition;
        private readonly Quaternion _restRotation = transform.LocalRotation;
        private readonly Vector3 _restScale = transform.LocalScale;
        /// <summary>
        /// Placement that no clip claims stays free for other code to set.
        /// </summary>
        private bool _moves, _turns, _scales;

        public Transform Transform => transform;

        /// <summary>Notes that a channel is animated and gives its slot in the pose.</summary>
        public int Claim(Channel channel)
        {
            _moves |= channel is Channel.X or Channel.Y;
            _turns |= channel is Channel.Angle;
            _scales |= channel >= Channel.Scale;
            return firstSlot + (int)channel;
        }

        public void Apply(float[] pose)
        {
            if (_moves)
                transform.LocalPosition = _restPosition + new Vector3(Of(Channel.X), Of(Channel.Y), 0);
            if (_turns)
                transform.LocalRotation = _restRotation * Quaternion.AboutZ(Of(Channel.Angle));
            if (_scales)
            {
                // Scale 2 with ScaleX 0.5 and ScaleY 1 gives factors of 1 and 2.
                var scale = new Vector2(Of(Channel.ScaleX), Of(Channel.ScaleY)) * Of(Channel.Scale);
                transform.LocalScale = _restScale * scale.WithZ(1);
            }

            float Of(Channel channel) => pose[firstSlot + (int)channel];
        }
    }
}
