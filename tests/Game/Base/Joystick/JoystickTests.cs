/*
 * Checks how the joystick turns a drag into movement and where it draws its circle and stick.
 * AddJoystick builds an input updater and a touch zone that fills the canvas; the tests then pull
 * a finger from Start. Display size and saved behaviour are set before the joystick is added.
 */
using Game.Core;
using Game.InputSystem;
using Game.JoystickUI;

namespace Tests;

public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 Start = new(100, 200);

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The pull of 200 goes beyond the rim. With None and Fixed the circle stays and the stick
    /// stops at its radius; with Dynamic the circle trails by 200 - 75 = 125, so the stick stays
    /// under the finger. The radius grows with the window's height: 75 * 1280 / 960 = 100.
    /// </summary>
    [Theory]
    [InlineData(JoystickBehaviours.None, 960, 0, 75)]
    [InlineData(JoystickBehaviours.Dynamic, 960, 125, 200)]
    [InlineData(JoystickBehaviours.Fixed, 1280, 0, 100)]
    public void Beyond_the_rim_the_circle_stays_or_follows(
        JoystickBehaviours saved, int height, float circle, float stick)
    {
        Display.Resize(540, height);
        SaveSystem.Instance.Data.JoystickBehaviour = saved;
        var joystick = AddJoystick();

        _run.Pull(Start, new Vector2(0, 200));

        // Up on the screen is forward along Z in the world, and the length is capped at 1.
        Assert.Equal(Vector3.UnitZ, joystick.Movement);
        Stage.AssertNear(Start + new Vector2(0, circle), joystick._stickBackground.Position.XY);
        Stage.AssertNear(Start + new Vector2(0, stick), joystick._stick.Position.XY);
        Assert.Equal(stick - circle, joystick._stickBackground.WorldBounds.Width / 2, 0.01f);
    }

    [Fact]
    public void A_switch_during_a_touch_keeps_the_circle_and_is_saved()
    {
        var joystick = AddJoystick();
        _run.Pull(Start, new Vector2(75, 0));

        Joystick.SwitchBehaviour(JoystickBehaviours.Dynamic);
        // The switch arrives while the finger is down and must not disturb the movement, which is
        // half of the full pull here.
        Assert.Equal(new Vector3(0.5f, 0, 0), joystick.Movement);
        Assert.Equal(JoystickBehaviours.Dynamic, SaveSystem.Instance.Data.JoystickBehaviour);

        _run.Lift();
        // After the lift the strength is 0, but the last direction is kept.
        Assert.Equal((0, Vector3.UnitX, false), (joystick.MoveCoef, joystick.MoveDirection, joystick.IsVisible));
    }

    private static Joystick AddJoystick()
    {
        new SceneObject("Input").Add<InputUpdater>();
        var zone = Stage.Canvas().Tile().Stretch();
        return zone.Add(new Joystick
        {
            _settings = new JoystickSettingsSO(),
            _touchZone = zone.SceneObject,
            _stickBackground = zone.Tile().Place(Vector2.Zero, default, default),
            _stick = zone.Tile().Place(Vector2.Zero, default, default),
        });
    }
}
