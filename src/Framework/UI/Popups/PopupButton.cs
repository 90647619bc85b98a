namespace Game.UI;

/// <summary>A button of a popup and the answer that it gives.</summary>
public sealed record PopupButton(PopupResults ClickResult, Button ButtonReferece);
