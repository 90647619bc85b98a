namespace Game.JoystickUI;

/// <summary>The radii are in units of the reference resolution.</summary>
public sealed class JoystickSettingsSO : SettingsRecord
{
    public float JoystickRadius = 150;
    public float StickSpriteRadius = 30;

    /// <summary>For a player who has made no choice.</summary>
    public JoystickBehaviours DefaultJoystickBehaviour = JoystickBehaviours.Fixed;

    public bool RenderJoystickOnUI = true;
}
