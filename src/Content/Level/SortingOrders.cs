namespace Content;

/// <summary>What is drawn over what in a level, from the ground up.</summary>
internal static class SortingOrders
{
    public const int Ground = -100;
    public const int Arena = -50;
    public const int Cells = -40;
    public const int Water = -30;
    public const int Synergy = -20;
    public const int AimLines = -15;
    public const int Items = -10;
    public const int ItemBars = -8;
    public const int Balls = -5;

    /// <summary>Units, the wall and the scenery, which sort among themselves by height.</summary>
    public const int Figures = 0;

    public const int Projectiles = 10;
    public const int Bars = 20;
    public const int Inventory = 30;
    public const int Effects = 50;

    /// <summary>Added to an item's order while it is held.</summary>
    public const int DragLift = 100;
}
