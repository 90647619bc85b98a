namespace Desktop;

/// <summary>The system's own box, which holds the game until the player has closed it.</summary>
internal sealed class SystemWarningBox(SystemBox box) : IWarningBox
{
    public void Show(string text) => box.Show(BoxKind.Warning, text);
}
