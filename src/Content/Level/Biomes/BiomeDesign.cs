using Game;

namespace Content;

/// <summary>The values of one biome. Its pictures and its enemies' rigs are found by the name of its file.</summary>
internal sealed class BiomeDesign : SettingsRecord
{
    public Color Ground;

    /// <summary>The statistics of each kind of enemy before the difficulty raises them.</summary>
    public Dictionary<EnemyUnitType, Dictionary<UnitParameter, float>> Enemies = [];

    public string Picture(string name) => $"biomes/{RecordName}/{name}";

    public string RigOf(EnemyUnitType kind) => $"{RecordName}_{kind.ToString().ToLowerInvariant()}";
}
