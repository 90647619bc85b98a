namespace Game;

public sealed class GunMergeLevelData : ItemMergeLevelData
{
    /// <summary>The increments for reaching this merge level; see <see cref="Gun.Grade"/>.</summary>
    public Dictionary<GunParameter, float> Parameters = [];
}
