/// <summary>
/// Shows an object that moves in fixed updates between its last two states, so that it does not stutter when frames
/// come faster than steps. Each step first puts the true state back.
/// </summary>
public abstract class InterpolatedTransform : Component
{
    public static readonly RunEvent<InterpolatedTransform> OnEnabled = new();
    public static readonly RunEvent<InterpolatedTransform> OnDisabled = new();

    /// <summary>The newer state's share in this frame.</summary>
    protected static float Blend => Maths.Clamp01(Interpolation_Controller.InterpolationFactor);

    protected override int ExecutionOrder => -1;

    /// <summary>
    /// Takes the present state for both stored ones. Call it after a jump that should not be smoothed.
    /// </summary>
    public abstract void ForgetPreviousTransforms();

    /// <summary>Stores the state that a fixed step has left.</summary>
    public abstract void LateFixedUpdate();

    protected override void OnActivate()
    {
        OnEnabled.Invoke(this);
        ForgetPreviousTransforms();
    }

    protected override void OnDeactivate() => OnDisabled.Invoke(this);
}
