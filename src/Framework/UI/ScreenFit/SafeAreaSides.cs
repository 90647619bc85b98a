/*
 * Numbers the sides to index SafeAreaManager's inset vector, so their order must match its
 * components.
 */
namespace Game.UI;

public enum SafeAreaSides : byte
{
    Left,
    Right,
    Top,
    Bottom,
    None,
}
