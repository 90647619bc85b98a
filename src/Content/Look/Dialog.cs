using Game.UI;

namespace Content;

/// <summary>A popup's panel and the title on its ribbon.</summary>
internal readonly record struct Dialog(Image Panel, Label Title)
{
    /// <summary>Puts the red cross on the panel's corner.</summary>
    public PopupButton AddCloseButton()
    {
        var cross = Panel.AddIconButton("Close", "icons/close", Tone.Red, 104).At(Anchor.TopRight, -30, -30);
        return new PopupButton(PopupResults.Closed, cross);
    }
}
