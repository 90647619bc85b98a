/// <summary>Interpolates the local rotation alone.</summary>
public class InterpolatedRotation : InterpolatedTransform
{
    private readonly Quaternion[] _lastTransforms = new Quaternion[2];
    private int _newTransformIndex;
    /// <summary>
    /// Wake sets this, and it has to be set before ForgetPreviousTransforms reads it on activation.
    /// </summary>
    private Transform _t = null!;

    public override void ForgetPreviousTransforms()
    {
        Array.Fill(_lastTransforms, _t.LocalRotation);
        _newTransformIndex = 0;
    }

    public override void LateFixedUpdate()
    {
        // The index moves first, so the write lands on the older rotation and the previous newest
        // one stays as the start of the blend.
        _newTransformIndex = 1 - _newTransformIndex;
        _lastTransforms[_newTransformIndex] = _t.LocalRotation;
    }

    protected override void Wake() => _t = Transform;

    /// <summary>
    /// Puts the true rotation back before the step turns the object further.
    /// </summary>
    protected override void FixedUpdate() => _t.LocalRotation = _lastTransforms[_newTransformIndex];

    protected override void Update() => _t.LocalRotation =
        Quaternion.Slerp(_lastTransforms[1 - _newTransformIndex], _lastTransforms[_newTransformIndex], Blend);
}
