/*
 * Greys a colour by weighting its three channels equally, keeping alpha.
 */
namespace Extensions;

public static class EColor
{
    public static Color ToGrey(this Color color)
    {
        var grey = (color.R + color.G + color.B) * 0.3334f;
        return new Color(grey, grey, grey, color.A);
    }
}
