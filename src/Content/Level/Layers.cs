namespace Content;

/// <summary>The physics layers of a level.</summary>
public static class Layers
{
    /// <summary>What balls bounce off: the arena's frame, the buildings and the obstacles, but not the water.</summary>
    public const int Bouncers = 1;

    public const int PlayerUnits = 2;
    public const int Enemies = 3;
    public const int Wall = 4;
    public const int Gates = 5;
}
