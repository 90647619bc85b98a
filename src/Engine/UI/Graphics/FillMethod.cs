namespace Engine.UI;

public enum FillMethod
{
    /// <summary>From the left with origin 0, from the right with 1.</summary>
    Horizontal,

    /// <summary>From the bottom with origin 0, from the top with 1.</summary>
    Vertical,

    /// <summary>Clockwise; origins 0 to 3 start at the bottom, the right, the top and the left.</summary>
    Radial,
}
