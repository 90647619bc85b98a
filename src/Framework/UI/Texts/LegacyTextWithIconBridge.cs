namespace Game.UI;

/// <summary>Writes through a <see cref="TextWithIcon"/>, so that the pair stays centred.</summary>
public sealed class LegacyTextWithIconBridge(TextWithIcon? component = null) : TextBridge
{
    [Authored] internal TextWithIcon _component = component!;

    private bool _inited;

    public override string text
    {
        set
        {
            if (!_inited)
                _component.Init();
            _inited = true;
            _component.text = value;
        }
    }

    protected override Label Label => _component.TextComponent;
}
