namespace Game.UI;

/// <summary>A label that is ready for translation. There is no table yet, so it shows its key.</summary>
public sealed class LocalizedText : Label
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
