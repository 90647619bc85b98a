namespace Engine;

/// <summary>A number on a part that clips can animate. Clips that animate the same number share one driver.</summary>
public sealed class ValueDriver
{
    private ValueDriver(string part, float rest, Func<SceneObject, Action<float>> bind) =>
        (Part, Rest, Bind) = (part, rest, bind);

    internal string Part { get; }
    internal float Rest { get; }
    internal Func<SceneObject, Action<float>> Bind { get; }

    /// <summary>Drives a component of a part. It gets <paramref name="rest"/> while no track says otherwise.</summary>
    public static ValueDriver For<T>(string part, float rest, Action<T, float> apply) where T : class =>
        new(part, rest, sceneObject =>
        {
            var component = sceneObject.Require<T>();
            return value => apply(component, value);
        });
}
