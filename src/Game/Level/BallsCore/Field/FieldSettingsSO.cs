namespace Game;

public sealed class FieldSettingsSO : SettingsRecord
{
    /// <summary>Columns and rows.</summary>
    public Vector2Int FieldSize;

    public Vector2 CellSize;

    /// <summary>How many gun cells a level begins with.</summary>
    public int GunCellsAmount;
}
