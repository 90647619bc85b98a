/*
 * Puts the whole menu together and wires its parts to each other. Build order is both drawing
 * order and dependency order: the screens come first, then the bars, then the popups, while the
 * canvas component needs the finished screens and the tab bar needs that component.
 */
using Game;

namespace Content;

/// <summary>The scene of the menu: its screens at the back, the two bars over them, the popups in front.</summary>
internal static class MenuScene
{
    public const string Name = "MainMenu";

    public static void Build()
    {
        var screen = Screens.Create("Menu").Hidden();
        var lobby = LobbyScreen.Build(screen);
        var collection = CollectionScreen.Build(screen);
        var rating = RatingScreen.Build(screen);

        // The bars get a safe area of their own, after the screens, so they stay clear of notches
        // and draw over every page.
        var frame = screen.AddSafeArea();
        var topBar = TopBar.Build(frame);
        var menu = screen.Add(new MainMenuCanvas
        {
            _activeState = lobby.State,
            _playerDataPanel = topBar.PlayerPanel,
            _leagueState = rating.League,
            _leagueTimer = lobby.Countdown,
        });

        var tabs = new TabBar(frame, menu);
        var cardsTab = tabs.Add("Cards", "icons/tab_collection", collection.State);
        var battleTab = tabs.Add("Battle", "icons/tab_lobby", lobby.State);
        tabs.Add("League", "icons/tab_rating", rating.State);

        // Kept in a variable because both the popup manager and the guidance need it.
        var profile = ProfileDialog.Build(screen);
        new SceneObject("Popups").Add(new PopupManager
        {
            _popups =
            [
                LeagueTipDialog.Build(screen),
                ClimbDialog.Build(screen),
                LeagueFinishedDialog.Build(screen, topBar.Counters),
                LevelUpDialog.Build(screen),
                profile,
            ],
        });
        new SceneObject("Experience").Add(new PlayerXpManager { _xpConfig = Settings.Experience });
        SceneBasics.Build(menu);
        MenuGuidance.Build(cardsTab, collection, battleTab, topBar, profile, lobby.PlayButton);
    }
}
