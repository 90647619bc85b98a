/*
 * Resumes the lesson at the first stage that the save does not record as complete, or dismisses
 * itself when both flags are set. Each stage sets its flag and commits it before the next tutorial
 * starts, so a finished stage is not repeated in a later session.
 */
using Game.Core;
using Game.Tutorials;

namespace Game;

/// <summary>After the first battle: level a card up, go back to the lobby, see the profile, play on.</summary>
public sealed class MenuTutorial : TutorialScript
{
    [Authored] internal Tutorial _upgradeCollectionCardTutorial = null!;
    [Authored] internal Tutorial _backToLobbyTutorial = null!;
    [Authored] internal Tutorial _playerProfileTutorial = null!;
    [Authored] internal Tutorial _loadGameTutorial = null!;

    private static SaveData Save => SaveSystem.Instance.Data;

    protected override void Start()
    {
        if (!Save.CollectionTutorialComplete)
            UpgradeCard();
        else if (!Save.ProfileTutorialComplete)
            VisitProfile();
        else
            Dismiss();
    }

    private void UpgradeCard() => Play(_upgradeCollectionCardTutorial, then: () =>
    {
        // Saved before the way back to the lobby is shown, so a player who quits there continues
        // with the profile.
        Save.CollectionTutorialComplete = true;
        SaveSystem.Instance.Commit();
        Play(_backToLobbyTutorial, then: VisitProfile);
    });

    private void VisitProfile() => Play(_playerProfileTutorial, then: () =>
    {
        Save.ProfileTutorialComplete = true;
        SaveSystem.Instance.Commit();
        StartRoutine(LoadGameAfterProfile());
    });

    private IEnumerator LoadGameAfterProfile()
    {
        var profile = PopupManager.instance.GetPopup<PlayerProfilePopup>()!;
        // The last tutorial starts only after the profile popup has closed; if it is closed
        // already, there is no wait.
        while (profile.IsActive)
            yield return null;
        _tutorialManager.TryStartTutorial(_loadGameTutorial);
    }
}
