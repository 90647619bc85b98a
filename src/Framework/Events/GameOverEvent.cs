/// <summary>
/// Carries the outcome from GlobalEventsManager.GameOver to the listeners of OnGameOver.
/// </summary>
public sealed class GameOverEvent : EventData
{
    public bool Win;
}
