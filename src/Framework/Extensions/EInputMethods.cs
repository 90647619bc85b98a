/*
 * Reads the keyboard at the moment of the call and keeps no state between calls.
 */
namespace Extensions;

/// <summary>Movement on the W, A, S and D keys.</summary>
public static class EInputMethods
{
    /// <summary>
    /// One over the square root of two: it scales (1, 1) to a length of 1, so diagonal movement is
    /// no faster than straight.
    /// </summary>
    private const float Diagonal = 0.70710677f;

    public static void TopDownGame2D(out float horizontal, out float vertical)
    {
        (horizontal, vertical) = (Axis(Key.D, Key.A), Axis(Key.W, Key.S));
        if (horizontal != 0 && vertical != 0)
            (horizontal, vertical) = (horizontal * Diagonal, vertical * Diagonal);
    }

    public static void PlatformGame2D(out float horizontal, out bool jump, out bool crouch) =>
        (horizontal, jump, crouch) = (Axis(Key.D, Key.A), Input.WasPressed(Key.W), Input.IsHeld(Key.S));

    /// <summary>
    /// The positive key wins when both are held, so D with A gives 1.
    /// </summary>
    private static float Axis(Key positive, Key negative) =>
        Input.IsHeld(positive) ? 1 : Input.IsHeld(negative) ? -1 : 0;
}
