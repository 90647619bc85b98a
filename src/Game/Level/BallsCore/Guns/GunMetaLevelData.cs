namespace Game;

public sealed class GunMetaLevelData : ItemMetaLevelData
{
    /// <summary>All the statistics at this card level.</summary>
    public Dictionary<GunParameter, float> Parameters = [];
}
