/*
 * Gathers the menu's tutorial targets under ids, then loads four tutorials and hands them to a
 * MenuTutorial component. All targets must exist beforehand, since the stage takes their scene
 * objects at once and checks each tutorial against them as it loads.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>Wires the tutorials of the menu into its scene.</summary>
internal static class MenuGuidance
{
    public static void Build(
        Component cardsTab,
        CollectionScreen collection,
        Component battleTab,
        TopBar topBar,
        UIPopup profile,
        Button play)
    {
        // Exactly one of the profile's buttons must give the Closed result: Single throws if there
        // is none or more than one.
        var closeProfile = profile._popupButtons.Single(button => button.ClickResult == PopupResults.Closed);
        var stage = new TutorialStage(new()
        {
            ["cards tab"] = cardsTab,
            ["first card"] = collection.FirstCard,
            ["level up"] = collection.BuildingDialog.LevelUpButton,
            ["close card"] = collection.BuildingDialog.CloseButton,
            ["battle tab"] = battleTab,
            ["player panel"] = topBar.PlayerPanel,
            ["close profile"] = closeProfile.ButtonReferece,
            ["play"] = play,
        });

        new SceneObject("Menu tutorial").Add(new MenuTutorial
        {
            _tutorialManager = stage.Manager,
            _upgradeCollectionCardTutorial = stage.Load("upgrade_card"),
            _backToLobbyTutorial = stage.Load("back_to_lobby"),
            _playerProfileTutorial = stage.Load("player_profile"),
            _loadGameTutorial = stage.Load("load_game"),
        });
    }
}
