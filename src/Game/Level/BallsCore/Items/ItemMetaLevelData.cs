using Game.Core;

namespace Game;

/// <summary>One card level of a kind.</summary>
public class ItemMetaLevelData
{
    /// <summary>The card parts that it takes, with <see cref="Cost"/>, to reach the next level.</summary>
    public int CardsAmount;

    public Cost Cost = new();
}
