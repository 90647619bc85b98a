/*
 * Assembles the climb popup in one call and returns the LeaderboardPopup component with its
 * references and timings filled in. The dialog supplies the title and the league stage, while a
 * masked viewport below them holds the list of rows. The player's row is a child of the viewport
 * and not of the list's content, so it can move independently of the rows around it. Nothing is
 * animated here; the durations are only handed to the popup.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>The popup in which the player's row moves to its new place after a battle.</summary>
internal static class ClimbDialog
{
    private const float RowWidth = 904;

    public static LeaderboardPopup Build(UIRect menu)
    {
        var state = menu.AddState("Climb popup");
        // The title starts empty because the popup receives this label as _leagueName.
        var dialog = state.AddDialog("", Tone.Blue, 1000, 1540);
        var (stage, badge) = dialog.AddLeagueStage();
        // The mask clips whatever leaves these 980 units. The player's row still fits at its
        // largest: 904 * 1.07 is about 967.
        var viewport = dialog.Panel.AddGroup("List").Sized(980, 628).At(Anchor.Top, 0, -1000);
        viewport.Add<RectMask>();
        // Pivot and anchor are both at the top, so added height extends the list downwards and
        // leaves the first row in place.
        var content = viewport.AddGroup("Rows").Pivoted(Anchor.Top).Sized(RowWidth, 0).At(Anchor.Top);
        var close = dialog.Panel.AddTextButton("Continue", Tone.Green).At(Anchor.Bottom, 0, 122);
        return state.Add(new LeaderboardPopup
        {
            _popupButtons = [new(PopupResults.Closed, close)],
            _usersConfig = Settings.Users,
            _leaguesSettings = Settings.Leagues,
            _leaguePopupBackground = stage,
            _leagueIcon = badge,
            _leagueName = dialog.Title,
            _leagueTimer = stage.AddTimer(Anchor.TopRight, -146, -70),
            _topLeaguePlayers = stage.AddPodium(),
            _viewportRect = viewport,
            _scrollUsersContent = content,
            _scrollContentLayout = content.Add(new VerticalLayout
            {
                Spacing = BoardWidgets.RowSpacing,
                Padding = new Insets(Top: BoardWidgets.RowSpacing),
            }),
            _playerInfo = BoardWidgets.LeagueRow(viewport, Skins.PlayerRow, RowWidth).At(Anchor.Top),
            _userTemplate = Templates.Shared("menu/row", () => BoardWidgets.LeagueRow(null, Skins.Row, RowWidth)),
            _emptyRectElement = Templates.Shared("menu/spacer", () => UIRect.Create("Spacer")),
            _playerScaleUpCoef = 1.07f,
            _playerScaleUpDownDuration = 0.45f,
            _playerMoveDuration = 1.3f,
        });
    }
}
