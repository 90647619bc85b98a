namespace Game;

/// <summary>An obstacle that a level begins with.</summary>
public sealed class ObstacleData
{
    public Obstacle Template = null!;
    public int Health;

    /// <summary>The coins that it pays when the share of its health that is left falls to the key.</summary>
    public Dictionary<float, float> Rewards = [];
}
