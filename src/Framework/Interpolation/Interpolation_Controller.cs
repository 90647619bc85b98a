/// <summary>
/// Works out how far each frame lies past the latest fixed step, for the scene's
/// <see cref="InterpolatedTransform"/>s. It needs an <see cref="InterpolatedTransformUpdater"/> on its object.
/// </summary>
public class Interpolation_Controller : Component
{
    private static readonly RunLocal<float> _interpolationFactor = new();

    private readonly float[] _lastFixedUpdateTimes = new float[2];
    private int _newTimeIndex;

    /// <summary>In lengths of a step.</summary>
    public static float InterpolationFactor => _interpolationFactor.Value;

    protected override int ExecutionOrder => -10;

    protected override void Wake() => Require<InterpolatedTransformUpdater>().SubscribeToEvents();

    protected override void FixedUpdate()
    {
        _newTimeIndex = 1 - _newTimeIndex;
        _lastFixedUpdateTimes[_newTimeIndex] = Clock.FixedTime;
    }

    protected override void Update()
    {
        var (newest, older) = (_lastFixedUpdateTimes[_newTimeIndex], _lastFixedUpdateTimes[1 - _newTimeIndex]);
        _interpolationFactor.Value = newest == older ? 1 : (Clock.Time - newest) / (newest - older);
    }
}
