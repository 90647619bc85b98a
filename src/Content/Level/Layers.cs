namespace Content;

/// <summary>The physics layers of a level.</summary>
internal static class Layers
{
    /// <summary>What balls bounce off: the arena's frame, the buildings and the obstacles, but not the water.</summary>
    public const int Bouncers = 1;

    public const int PlayerUnits = 2;
    public const int Enemies = 3;

    /// <summary>What stops all units: the wall between its gateways, and the sides of the battlefield.</summary>
    public const int Wall = 4;

    public const int Gates = 5;

    /// <summary>What stops enemies only, also in the gateways.</summary>
    public const int EnemyBarrier = 6;

    /// <summary>Decides what bumps into what.</summary>
    public static void Install()
    {
        Physics2D.SetLayersMet(PlayerUnits, LayerMask.Of(PlayerUnits, Enemies, Wall, Gates));
        Physics2D.SetLayersMet(Enemies, LayerMask.Of(PlayerUnits, Enemies, Wall, EnemyBarrier));
    }
}
