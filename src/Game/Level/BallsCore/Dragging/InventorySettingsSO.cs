/*
 * Gives InventoryManager the strip's full width and height and its item limit.
 */
namespace Game;

public sealed class InventorySettingsSO : SettingsRecord
{
    public Vector2 InventoryAreaSize;
    public int MaxInventoryCapacity;
}
