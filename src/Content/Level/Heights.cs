namespace Content;

/// <summary>Where things lie in a level, in world units from the bottom up. The grid begins at 0.</summary>
internal static class Heights
{
    public const float InventoryMiddle = -2.9f;
    public const float GunRowBottom = -1.19f;

    /// <summary>The top of the grid, on which the wall's picture stands.</summary>
    public const float WallFoot = 6;

    /// <summary>Units count as targets from here on. If those behind the wall did, no enemy would turn on it.</summary>
    public const float Gateway = 7.1f;

    /// <summary>The wall's far side: enemies are stopped here, and measure their reach to here.</summary>
    public const float WallFront = 7.3f;

    public const float BattlefieldTop = 16;

    /// <summary>Above the top of the tallest screen.</summary>
    public const float EnemySpawn = 18.4f;
}
