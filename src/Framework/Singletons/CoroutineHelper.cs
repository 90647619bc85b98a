namespace Game.Core;

/// <summary>The host of routines that have no component of their own, or that must outlive their scene.</summary>
public sealed class CoroutineHelper : Component
{
    private static readonly RunLocal<CoroutineHelper?> _instance = new();

    public delegate void VoidAction();

    public static bool IsInstanceExist => _instance.Value is not null;

    private static CoroutineHelper Instance => _instance.Value ??=
        Scenes.FindFirst<CoroutineHelper>() ?? Singleton.CreateKept<CoroutineHelper>("CoroutineHelper");

    public static Routine Run(IEnumerator routine) => Run(routine, Instance);

    public static Routine Run(IEnumerator routine, Component component) => component.StartRoutine(routine);

    /// <summary>Stops the routine, if there is one, and empties the handle.</summary>
    public static void Stop(ref Routine? routine) => Stop(Instance, ref routine);

    /// <summary>The same for a routine on a component. The handle alone says which routine is meant.</summary>
    public static void Stop(Component component, ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>Runs an action after a delay, or inside this call when the delay is not above 0.</summary>
    public static Routine WaitForAction(VoidAction? action, float delay, bool unscaledTime = false) =>
        WaitForAction(Instance, action, delay, unscaledTime);

    /// <inheritdoc cref="WaitForAction(VoidAction, float, bool)"/>
    public static Routine WaitForAction(
        Component component, VoidAction? action, float delay, bool unscaledTime = false) =>
        Run(WaitForActionRoutine(action, delay, unscaledTime), component);

    public static Routine WaitForFrame(VoidAction? action) => Run(WaitForFrameRoutine(action));

    public static Routine WaitForFixedFrame(VoidAction? action) => Run(WaitForFixedFrameRoutine(action));

    public static IEnumerator WaitForActionRoutine(VoidAction? action, float delay, bool unscaledTime = false)
    {
        if (delay > 0)
            yield return unscaledTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        action?.Invoke();
    }

    public static IEnumerator WaitForFrameRoutine(VoidAction? action)
    {
        yield return null;
        action?.Invoke();
    }

    public static IEnumerator WaitForFixedFrameRoutine(VoidAction? action)
    {
        yield return Wait.FixedStep;
        action?.Invoke();
    }

    protected override void Wake()
    {
        if (_instance.TryRegister(this))
            SceneObject.KeepAcrossLoads();
    }
}
