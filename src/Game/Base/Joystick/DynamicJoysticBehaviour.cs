namespace Game.JoystickUI;

/// <summary>The finger drags the circle along by its rim.</summary>
public sealed class DynamicJoysticBehaviour(Joystick joystick) : JoystickBehaviour(joystick)
{
    protected override float CircleTravel(float overshoot) => overshoot;
}
