/*
 * Stores whatever text it is given as its key and shows it, as both setters end in the Text
 * override.
 */
namespace Game.UI;

/// <inheritdoc cref="LocalizedText"/>
public sealed class LocalizedAdvancedText : AdvancedLabel
{
    [Authored] internal string _localizedKey = "";

    public string LocalizedKey
    {
        get => _localizedKey;
        set => Text = value;
    }

    public override string Text
    {
        set => base.Text = _localizedKey = value;
    }
}
