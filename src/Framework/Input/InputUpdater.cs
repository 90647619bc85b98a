namespace Game.InputSystem;

/// <summary>Feeds <see cref="PlayerInput"/>. A scene without one takes no touches outside its UI.</summary>
public sealed class InputUpdater : Component
{
    private static readonly RunLocal<InputUpdater?> Registered = new();

    public static InputUpdater? instance => Registered.Value;

    /// <summary>Early, so that every other update sees this frame's touches.</summary>
    protected override int ExecutionOrder => -100;

    protected override void Wake()
    {
        Registered.Value ??= this;
        if (instance != this)
            SceneObject.Destroy();
    }

    protected override void Update() => PlayerInput.Update();
}
