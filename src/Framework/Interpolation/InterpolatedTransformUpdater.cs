/// <summary>After all other fixed updates, has every interpolated object store its new state.</summary>
public class InterpolatedTransformUpdater : Component
{
    private readonly List<InterpolatedTransform> _interpolatedTransform = [];
    private bool _doUpdate;

    /// <summary>
    /// Interpolated objects restore their state at order -1 and it is stored here at 100, so a
    /// script that moves them must run in between.
    /// </summary>
    protected override int ExecutionOrder => 100;

    /// <summary>
    /// Interpolation_Controller calls this from its Wake. An object joins through OnEnabled, so
    /// this does not list one that was activated earlier.
    /// </summary>
    public void SubscribeToEvents()
    {
        InterpolatedTransform.OnEnabled.AddListener(AddTransform);
        InterpolatedTransform.OnDisabled.AddListener(RemoveTransform);
    }

    public void AddTransform(InterpolatedTransform t)
    {
        _interpolatedTransform.Add(t);
        _doUpdate = true;
    }

    public void RemoveTransform(InterpolatedTransform t)
    {
        _interpolatedTransform.Remove(t);
        // The flag follows the count, so removing an object that is not listed does no harm.
        _doUpdate = _interpolatedTransform.Count > 0;
    }

    protected override void FixedUpdate()
    {
        if (!_doUpdate)
            return;

        for (var i = 0; i < _interpolatedTransform.Count; i++)
            _interpolatedTransform[i].LateFixedUpdate();
    }
}
