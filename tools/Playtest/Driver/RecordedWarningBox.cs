namespace Playtesting;

/// <summary>Keeps what the game tells the player, for a test to read, and goes on at once.</summary>
internal sealed class RecordedWarningBox(List<string> shown) : IWarningBox
{
    public void Show(string text) => shown.Add(text);
}
