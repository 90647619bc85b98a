/*
 * Listens to the game's start, game-over and tutorial events and passes them to Pebblekit. The
 * StartEventRaised flag in the save data pairs the calls: a start sets it and is ignored while it
 * is set, and a finish clears it. If Start finds it still set, it first reports that level as lost
 * with progress 0, so that the next start goes through.
 */
using Game.Core;
using Game.Tutorials;

namespace Game;

/// <summary>
/// Tells the publisher's kit of levels and tutorials. A start is sent once until its finish, even across launches.
/// </summary>
public sealed class Analytics : Component
{
    private static readonly RunLocal<Analytics?> _instance = new();

    private SaveData _saveData = null!;

    public static Analytics Instance =>
        _instance.Value ??= Scenes.FindFirst<Analytics>() ?? Singleton.CreateKept<Analytics>("Analytics");

    private AnalyticsData Record => _saveData.AnalyticsData;

    protected override void Wake()
    {
        // A component that fails to register adds no listeners, so it cannot report an event a
        // second time.
        if (!_instance.TryRegister(this))
            return;

        SceneObject.KeepAcrossLoads();
        GameManager.OnGameStart.AddListener(OnLevelStart);
        GameManager.OnGameOver.AddListener(OnLevelFinish);
        Tutorial.OnComplete.AddListener(OnFinishTutorial, this);
    }

    protected override void Start()
    {
        _saveData = SaveSystem.Instance.Data;

        // The last run ended in the middle of a level.
        if (Record.StartEventRaised)
            OnLevelFinish(isWin: false, levelProgress: 0);
    }

    private static void OnFinishTutorial(Tutorial tutorial)
    {
        if (tutorial.SendToAnalytics)
            Device.Pebblekit.TrackCustomEvent("TutorialComplete:" + tutorial.Id);
    }

    private void OnLevelStart()
    {
        if (Record.StartEventRaised)
            return;

        Record.StartEventRaised = true;
        Device.Pebblekit.OnGameStarted(Record.LevelName);
    }

    private void OnLevelFinish(bool isWin, float levelProgress)
    {
        Record.StartEventRaised = false;
        // Progress goes out in whole percent, cut off and not rounded: 0.567 becomes 56.
        Device.Pebblekit.OnGameFinished(isWin, MathF.Truncate(levelProgress * 100), Record.LevelName);
    }
}
