/*
 * Checks which analytics events go out, read from the run's log entries without their "Pebblekit:
 * " prefix. The constructor names the level in the saved analytics record and adds the Analytics
 * component; the tests then raise the game's static events and compare what was sent.
 */
using Game;
using Game.Core;
using Game.Tutorials;

namespace Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly AnalyticsData _record = SaveSystem.Instance.Data.AnalyticsData;

    public AnalyticsTests()
    {
        _record.LevelName = "meadow";
        new SceneObject("Analytics").Add<Analytics>();
    }

    private IEnumerable<string> Sent => _run.Entries.Select(entry => entry.Text.Replace("Pebblekit: ", ""));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_start_is_sent_once_until_its_finish_and_a_finish_always()
    {
        // The component gets its first frame before the game events are raised.
        _run.Frames();

        GameManager.OnGameStart.Invoke();
        GameManager.OnGameStart.Invoke();
        // A progress of 0.999 is sent as 99, so the score is cut off and not rounded. The second
        // finish goes out although no new start came before it.
        GameManager.OnGameOver.Invoke(false, 0.999f);
        GameManager.OnGameOver.Invoke(true, 1);

        Assert.Equal(
            ["game started, level meadow", "game lost, level meadow, score 99", "game won, level meadow, score 100"],
            Sent);
    }

    [Fact]
    public void A_level_that_the_last_run_left_unfinished_is_closed_as_a_loss()
    {
        // Set before the first frame, this is the state a run leaves behind when it reports a
        // start and no finish.
        _record.StartEventRaised = true;

        _run.Frames();

        Assert.Equal(["game lost, level meadow, score 0"], Sent);
        Assert.False(_record.StartEventRaised);
    }

    [Fact]
    public void Only_tutorials_that_ask_for_it_are_reported()
    {
        Tutorial.OnComplete.Invoke(new Tutorial { _id = "Quiet", _sendToAnalytics = false });
        Tutorial.OnComplete.Invoke(new Tutorial { _id = "Battle", _sendToAnalytics = true });

        Assert.Equal(["TutorialComplete:Battle"], Sent);
    }
}
