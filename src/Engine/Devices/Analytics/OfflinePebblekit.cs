namespace Engine;

/// <summary>A kit that sends nothing anywhere: it is ready in the next frame and logs its events.</summary>
internal sealed class OfflinePebblekit : IPebblekit
{
    public void SubscribeOnInitFinishedEvent(Action<bool, bool> onInitFinished) =>
        ReportReadiness(onInitFinished).Forget();

    public void OnGameStarted(string? levelName, Dictionary<string, object>? eventProperties) =>
        Write($"game started, level {levelName}");

    public void OnGameFinished(
        bool levelComplete, float score, string? levelName, Dictionary<string, object>? eventProperties) =>
        Write($"game {(levelComplete ? "won" : "lost")}, level {levelName}, score {score}");

    public void TrackCustomEvent(
        string eventName, Dictionary<string, object>? eventProperties, string? type, string[]? analyticsProviders) =>
        Write(eventName);

    private static async Task ReportReadiness(Action<bool, bool> onInitFinished)
    {
        var frame = Clock.Frame;
        await Wait.UntilAsync(() => Clock.Frame > frame, CancellationToken.None);

        // Nobody was asked, so there is no consent of either kind.
        onInitFinished(false, false);
    }

    private static void Write(string text) => Log.Message("Pebblekit: " + text);
}
