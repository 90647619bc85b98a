/// <summary>The game's big moments, for listeners that should not know who brings them about.</summary>
public static class GlobalEventsManager
{
    /// <summary>
    /// Listeners subscribe to these fields, and the methods below raise them. Nothing here stores
    /// state or checks order or repeats, so a second call raises its event again.
    /// </summary>
    public static readonly RunEvent<GameOverEvent> OnGameOver = new();
    /// <summary>
    /// Serves both directions of the change: listeners read IsFreezed from the payload to tell a
    /// freeze from its end.
    /// </summary>
    public static readonly RunEvent<TimeEvent> OnTimeFreezeChanged = new();
    public static readonly RunEvent OnMainMenuReturn = new();
    /// <summary>
    /// Separate from OnLevelLoadStarted, and neither raises the other, so whoever loads a level
    /// must call both methods if both events are wanted.
    /// </summary>
    public static readonly RunEvent OnLevelSceneStartLoading = new();
    public static readonly RunEvent OnLevelLoadFinished = new();
    public static readonly RunEvent OnLevelLoadStarted = new();
    public static readonly RunEvent OnPlayerDeath = new();
    public static readonly RunEvent OnPlayerRevive = new();

    public static void GameOver(GameOverEvent data) => OnGameOver.Invoke(data);

    public static void ChangeTimeFreeze(TimeEvent data) => OnTimeFreezeChanged.Invoke(data);

    public static void ReturnMainManuFromLevel() => OnMainMenuReturn.Invoke();

    public static void StartLevelSceneLoading() => OnLevelSceneStartLoading.Invoke();

    public static void FinishLevelLoad() => OnLevelLoadFinished.Invoke();

    public static void StartLevelLoad() => OnLevelLoadStarted.Invoke();

    public static void PlayerDeath() => OnPlayerDeath.Invoke();

    public static void PlayerRevive() => OnPlayerRevive.Invoke();
}
