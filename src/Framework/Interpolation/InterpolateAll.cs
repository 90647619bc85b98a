/// <summary>Interpolates the local position, rotation and scale.</summary>
public class InterpolateAll : InterpolatedTransform
{
    /// <summary>
    /// The two slots are used in turn: _newTransformIndex marks the state of the latest fixed step,
    /// and the other slot holds the step before it.
    /// </summary>
    private readonly TransformData[] _lastTransforms = new TransformData[2];
    private int _newTransformIndex;

    private TransformData Present
    {
        get => new(Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        set => (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = value;
    }

    public override void ForgetPreviousTransforms()
    {
        // With both slots equal, every blend gives this same state, so Update has no path to draw
        // between the old place and the new.
        Array.Fill(_lastTransforms, Present);
        _newTransformIndex = 0;
    }

    public override void LateFixedUpdate()
    {
        // Flipping between 0 and 1 overwrites the older state: from index 0, slot 1 takes the new
        // one and slot 0 becomes the older.
        _newTransformIndex = 1 - _newTransformIndex;
        _lastTransforms[_newTransformIndex] = Present;
    }

    /// <summary>
    /// Update leaves a blended pose on the transform. Without this, the step's movement would start
    /// from that pose and LateFixedUpdate would store the error.
    /// </summary>
    protected override void FixedUpdate() => Present = _lastTransforms[_newTransformIndex];

    protected override void Update()
    {
        var (older, newest) = (_lastTransforms[1 - _newTransformIndex], _lastTransforms[_newTransformIndex]);
        Present = new TransformData(
            Vector3.Lerp(older.Position, newest.Position, Blend),
            Quaternion.Slerp(older.Rotation, newest.Rotation, Blend),
            Vector3.Lerp(older.Scale, newest.Scale, Blend));
    }

    private readonly record struct TransformData(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
