namespace Game.JoystickUI;

/// <summary>The circle stays where the touch began, and the stick stops at its rim.</summary>
public sealed class FixedJoysticBehaviour(Joystick joystick) : JoystickBehaviour(joystick)
{
    protected override float CircleTravel(float overshoot) => 0;
}
