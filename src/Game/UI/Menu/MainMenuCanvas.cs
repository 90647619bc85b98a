/*
 * Runs the menu's popups and its league countdown, both only after the profile tutorial is
 * complete. SetupPopups shows either the league result or the leaderboard change, then a level-up,
 * then perhaps a review request, and afterwards keeps watching for the league to end. Its waits
 * share one cancellation token, which OnDestroy cancels. LastScoreDeltaChange, written by the
 * game-over screen, carries the last score change here and is zeroed once handled.
 */
using Game;
using Game.Core;
using Game.UI;

/// <summary>The menu's root. It tells the player what has happened since the last visit, one popup at a time.</summary>
public sealed class MainMenuCanvas : UICanvasController
{
    private const int GamesBeforeRating = 3;
    private const int SecondsPerHour = 3600;

    [Authored] internal PlayerDataPanel _playerDataPanel = null!;
    [Authored] internal LeagueState _leagueState = null!;

    /// <summary>Hidden but for the last hour of a league.</summary>
    [Authored] internal Label _leagueTimer = null!;

    private SaveData _saveData = null!;
    private CancellationTokenSource? _cts;

    private CancellationToken Token => _cts!.Token;

    protected override void Start()
    {
        _saveData = SaveSystem.Instance.Data;
        if (_saveData.ProfileTutorialComplete)
        {
            // Not awaited, because its loop goes on for as long as the menu exists.
            SetupPopups().Forget();
            SetupLeagueTimer();
        }

        // The boards have already worked out the time away, when the scene set them up.
        _saveData.LastOnlineTime = Clock.UtcNow;
    }

    protected override void OnDestroy() => KillCancellationToken();

    private async Task SetupPopups()
    {
        KillCancellationToken();
        _cts = new CancellationTokenSource();
        // A finished league takes precedence, and the leaderboard is then skipped for this visit.
        await (_leagueState.CheckLeagueFinish() ? SetupLeagueFinishedPopup() : SetupLeaderBoardPopup());
        await _playerDataPanel.TryShowLevelUpPopup(Token);
        TryShowRateUsPopup();

        // Catches a league that ends while the menu is open; cancelling the token is what breaks
        // the loop.
        while (true)
        {
            await Wait.UntilAsync(_leagueState.CheckLeagueFinish, Token);
            await SetupLeagueFinishedPopup();
        }
    }

    private async Task SetupLeagueFinishedPopup()
    {
        var popup = PopupManager.instance.GetPopup<LeagueFinishedPopup>()!;
        popup.Show();
        // The change belongs to the league that has ended, so it is dropped here and the next
        // visit does not show it on the leaderboard.
        _saveData.LastScoreDeltaChange = 0;
        await Wait.WhileAsync(() => popup.IsActive, Token);
    }

    private async Task SetupLeaderBoardPopup()
    {
        var popup = PopupManager.instance.GetPopup<LeaderboardPopup>()!;
        if (_saveData.LastScoreDeltaChange == 0)
            return;

        var newScore = _saveData.PlayerData.LeagueValue;
        // The score already includes the change: 120 now with a change of 20 means 100 before, and
        // 80 with -20 also means 100.
        var oldScore = (int)(newScore - _saveData.LastScoreDeltaChange);
        popup.SetupUsersLeagueValuesAfterGame(oldScore);
        if (popup.CanShow(oldScore, newScore))
        {
            popup.Show();
            await Wait.WhileAsync(() => popup.IsActive, Token);
        }

        // Cleared even when CanShow refused the popup, so that the same change is not offered
        // again on the next visit.
        _saveData.LastScoreDeltaChange = 0;
    }

    private void TryShowRateUsPopup()
    {
        var games = _saveData.AnalyticsData;
        var isGoodMoment = games.GamesPlayedCount >= GamesBeforeRating && games.LastGameWon
            && games.SessionGamesStartedCount >= 1;
        if (_saveData.SessionRateUsWas || !isGoodMoment)
            return;

        // Set before the request, so that a later call returns early while the flag stands.
        _saveData.SessionRateUsWas = true;
        InAppReviewManager.ShowInAppReview();
    }

    private void SetupLeagueTimer()
    {
        var seconds = _leagueState.GetSecondsToLeagueFinish();
        // No countdown starts at 0 or below, nor at a full hour: 3599 seconds qualify and 3600 do
        // not.
        if (seconds is > 0 and < SecondsPerHour)
            StartRoutine(ControlLeagueTimer(seconds));
    }

    private IEnumerator ControlLeagueTimer(int seconds)
    {
        _leagueTimer.SceneObject.SetActive(true);
        _leagueTimer.Text = TimeManager.FormatTime00x00(seconds);
        var start = Clock.RealTime;
        var lastUpdate = start;
        while (Clock.RealTime - start < seconds)
        {
            // The loop runs every frame so that it ends on time, but the text is rebuilt only when
            // over a second has passed.
            if (Clock.RealTime - lastUpdate > 1)
            {
                lastUpdate = Clock.RealTime;
                // The rest is worked out from the start and not counted down, so late frames do
                // not add up. With 90 seconds in all and 12.5 gone, 77.5 is cut to 77.
                _leagueTimer.Text = TimeManager.FormatTime00x00((int)(start - lastUpdate + seconds));
            }

            yield return null;
        }

        _leagueTimer.SceneObject.SetActive(false);
    }

    private void KillCancellationToken()
    {
        // Cancel must precede Dispose, since a disposed source throws on Cancel. The null lets
        // this run again without harm, as it does before the first source is made.
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }
}
