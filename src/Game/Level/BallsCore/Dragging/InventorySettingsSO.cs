namespace Game;

public class InventorySettingsSO : SettingsRecord
{
    public Vector2 InventoryAreaSize;
    public int MaxInventoryCapacity;
}
