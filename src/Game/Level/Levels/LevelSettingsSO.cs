namespace Game;

public sealed class LevelSettingsSO : SettingsRecord
{
    public float WallHealth;

    /// <summary>By the index of the gun cell.</summary>
    public Dictionary<int, ItemType> StartGuns = [];

    public Dictionary<Vector2Int, ItemType> StartBumpers = [];
    public Dictionary<Vector2Int, ObstacleData> ObstaclesStartData = [];
    public List<Vector2Int> WaterData = [];

    /// <summary>The tags of the first summons, in order.</summary>
    public List<ItemTag> PresetItems = [];

    public List<WaveData> Waves = [];
}
