/*
 * Gives TextBridge a plain Label, passed in or authored, to read and write.
 */
namespace Game.UI;

public sealed class LegacyTextBridge(Label? component = null) : TextBridge
{
    [Authored] internal Label _component = component!;

    protected override Label Label => _component;
}
