/*
 * Holds keys down in a simulated run and checks the movement values that EInputMethods reads from
 * them.
 */
namespace Tests;

public class MovementKeyTests
{
    /// <summary>
    /// With opposite keys held, D beats A and W beats S. A diagonal is scaled to length 1, so each
    /// part is 1 / √2, about 0.7071.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0, Key.A, Key.D)]
    [InlineData(0, 1, Key.S, Key.W)]
    [InlineData(-0.70710677f, -0.70710677f, Key.A, Key.S)]
    public void Right_and_up_win_and_a_diagonal_is_no_faster(float x, float y, params Key[] held)
    {
        using var run = new TestRun();
        Array.ForEach(held, Input.PressKey);
        run.Frames();

        EInputMethods.TopDownGame2D(out var horizontal, out var vertical);

        Assert.Equal((x, y), (horizontal, vertical));
    }

    [Fact]
    public void A_jump_lasts_one_frame_and_a_crouch_until_the_focus_is_lost()
    {
        using var run = new TestRun();
        Input.PressKey(Key.W);
        Input.PressKey(Key.S);

        Assert.Equal([(true, true), (false, true)], [NextFrame(), NextFrame()]);
        // Neither key was released, so it is the lost focus that must end the crouch.
        run.Run.SetFocus(false);
        Assert.Equal((false, false), NextFrame());

        (bool Jump, bool Crouch) NextFrame()
        {
            run.Frames();
            EInputMethods.PlatformGame2D(out _, out var jump, out var crouch);
            return (jump, crouch);
        }
    }
}
