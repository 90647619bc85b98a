/*
 * Checks VibroBtn's press animation, clicks and vibrations with simulated touches. The test class
 * is itself the run's haptics device, so each pulse the game plays is counted here, next to the
 * clicks of a 200 by 200 button in the middle of the stage.
 */
using Game.Core;
using Game.UI;

namespace Tests;

public sealed class VibroBtnTests : IDisposable, IHaptics
{
    private readonly TestRun _run;
    private readonly Button _button;
    private int _pulses, _clicks;

    public VibroBtnTests()
    {
        _run = new TestRun(host => host with { Haptics = this });
        _button = Stage.Canvas().Tile(200, 200).Add<VibroBtn>();
        _button.OnClick.AddListener(() => _clicks++);
    }

    public void Dispose() => _run.Dispose();

    void IHaptics.Initialize()
    {
    }

    void IHaptics.Play(HapticPreset preset) => _pulses++;

    [Fact]
    public void A_press_on_the_very_edge_still_clicks_the_shrunken_button()
    {
        // The finger is 1 unit inside the edge at 100. Shrunken to 0.9 the button reaches only to
        // 90, so the click depends on raycast padding that makes up for the loss and is taken away
        // again on release.
        _run.Pull(Stage.Middle + new Vector2(99), Vector2.Zero, frames: 10);
        Assert.Equal(0.9f, _button.Transform.LocalScale.X);

        _run.Lift();

        Assert.Equal((1, default(Insets)), (_clicks, _button.TargetGraphic!.RaycastPadding));
    }

    [Fact]
    public void A_button_that_is_switched_off_under_the_finger_regains_its_size()
    {
        _run.Pull(Stage.Middle, Vector2.Zero);

        _button.Interactable = false;
        _run.Lift();
        // The size comes back over time, even though the release brings no click.
        _run.Seconds(0.2f);

        Assert.Equal((0, Vector3.One), (_clicks, _button.Transform.LocalScale));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Quick_clicks_share_one_pulse_and_a_player_can_refuse_them_all(bool wanted, int pulses)
    {
        VibrationsManager.Instance.HapticEnabled = wanted;

        for (var burst = 0; burst < 2; burst++)
        {
            // The pause lets the next burst have its own pulse: four clicks in two bursts give two
            // pulses.
            _run.Seconds(0.3f);
            _run.Tap(_button);
            _run.Tap(_button);
        }

        Assert.Equal(pulses, _pulses);
    }
}
