using Game.Core;

namespace Game.InputSystem;

/// <summary>Feeds <see cref="PlayerInput"/>. A scene without one takes no touches outside its UI.</summary>
public sealed class InputUpdater : Component
{
    private static readonly RunLocal<InputUpdater?> _instance = new();

    public static InputUpdater? instance => _instance.Value;

    /// <summary>Early, so that every other update sees this frame's touches.</summary>
    protected override int ExecutionOrder => -100;

    protected override void Wake() => _instance.TryRegister(this);

    protected override void Update() => PlayerInput.Update();
}
