/*
 * Gives TextBridge an AdvancedLabel, passed in or authored, to read and write.
 */
namespace Game.UI;

public sealed class AdvancedTextBridge(AdvancedLabel? component = null) : TextBridge
{
    [Authored] internal AdvancedLabel _component = component!;

    protected override Label Label => _component;
}
