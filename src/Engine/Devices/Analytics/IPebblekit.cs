namespace Engine;

/// <summary>The publisher's analytics kit. Nobody waits for the outcome of an event.</summary>
public interface IPebblekit
{
    /// <summary>The action is called once the kit is ready, with the ad consent and the analytics consent.</summary>
    void SubscribeOnInitFinishedEvent(Action<bool, bool> onInitFinished);

    void OnGameStarted(string? levelName, Dictionary<string, object>? eventProperties = null);

    void OnGameFinished(
        bool levelComplete, float score, string? levelName, Dictionary<string, object>? eventProperties = null);

    void TrackCustomEvent(string eventName, Dictionary<string, object>? eventProperties = null, string? type = null,
        string[]? analyticsProviders = null);
}
