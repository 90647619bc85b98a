namespace Game.JoystickUI;

/// <summary>The values are stored in the save file.</summary>
public enum JoystickBehaviours : byte
{
    Fixed = 0,
    Dynamic = 1,

    /// <summary>The player has not chosen: the joystick's settings decide.</summary>
    None = 99,
}
