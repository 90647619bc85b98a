/*
 * Builds the popups that explain the leagues, show the player's climb on the board and announce
 * how a league ended. Each builder adds a state to the menu's canvas, lays out a dialog in it,
 * then adds the popup component and hands it the widgets it works with. Pictures without a sprite
 * and labels without text are left for that component to fill. Later siblings draw in front, so
 * the order of the Add calls matters, even within the object initializers, which run from top to
 * bottom.
 */
using Game;
using Game.Core;
using Game.UI;
using static Game.LeagueFinishedPopup;

namespace Content;

/// <summary>The league's three popups.</summary>
public static class LeagueDialogs
{
    private const float RowWidth = 904;

    public static LeagueTipPopup BuildTip(UIRect menu)
    {
        var state = menu.AddState("League tip popup");
        var dialog = state.AddDialog("Leagues", Tone.Blue, 940, 1270);
        var ladder = Settings.Leagues.LeaguesData;
        dialog.Panel.AddRays(520, Palette.Gold.WithAlpha(0.6f)).At(Anchor.Top, 0, -230);
        // Three badges stand for the whole ladder: its first, middle and last league. With 5
        // leagues they are indexes 0, 2 and 4; with one league all three are the same. An empty
        // list throws here, so the settings must hold at least one league.
        dialog.Panel.AddPicture(null, 190).At(Anchor.Top, -270, -250).Sprite = ladder[0].ActiveIcon;
        dialog.Panel.AddPicture(null, 190).At(Anchor.Top, 270, -250).Sprite = ladder[ladder.Count / 2].ActiveIcon;
        dialog.Panel.AddPicture(null, 290).At(Anchor.Top, 0, -230).Sprite = ladder[^1].ActiveIcon;
        AddTip(dialog, 0, "icons/trophy", "Win battles to earn trophies and pass your 29 rivals.");
        AddTip(dialog, 1, "icons/arrow_up", "Finish near the top for a prize and a higher league.");
        AddTip(dialog, 2, "icons/arrow_down", "Finish near the bottom and you drop a league. Keep fighting!");
        var confirm = dialog.Panel.AddTextButton("Got it", Tone.Green).At(Anchor.Bottom, 0, 130);
        return state.Add(new LeagueTipPopup
        {
            _popupButtons = [new(PopupResults.Accepted, confirm), dialog.AddCloseButton()],
        });
    }

    public static LeaderboardPopup BuildClimb(UIRect menu)
    {
        var state = menu.AddState("Climb popup");
        var dialog = state.AddDialog("", Tone.Blue, 1000, 1540);
        var (stage, badge) = AddStage(dialog);
        // The height fits five rows exactly: 8 of padding, 5 x 116 of rows and 4 x 8 between them
        // make 620, and 8 remain below. Change it together with the row's height or spacing.
        var viewport = dialog.Panel.AddGroup("List").Sized(980, 628).At(Anchor.Top, 0, -1000);
        viewport.Add<RectMask>();
        // The pivot on the top edge keeps the first row in place and lets the column grow
        // downwards.
        var content = viewport.AddGroup("Rows").Pivoted(Anchor.Top).Sized(RowWidth, 0).At(Anchor.Top);
        var close = dialog.Panel.AddTextButton("Continue", Tone.Green).At(Anchor.Bottom, 0, 122);
        // The player's row is a child of the viewport, not of the column, so the vertical layout
        // doesn't place it and the popup can move it freely. It is added after the column and
        // therefore draws over the other rows, and it shares RowWidth with them to line up. The
        // dialog's title starts empty because the popup receives it as the league's name.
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

    /// <param name="menu">The menu's canvas.</param>
    /// <param name="counters">Where the prize flies.</param>
    public static LeagueFinishedPopup BuildFinished(UIRect menu, Dictionary<Currencies, UIRect> counters)
    {
        var state = menu.AddState("League finished popup");
        var dialog = state.AddDialog("League finished", Tone.Gold, 1000, 1500);
        var (stage, badge) = AddStage(dialog);
        // This row does more than show the player: its currency settings are passed on to the
        // popup, and its reward picture marks the point where the loot appears.
        var row = BoardWidgets.LeagueRow(dialog.Panel, Skins.PlayerRow, 940).At(Anchor.Top, 0, -745);
        var verdict = dialog.Panel.AddGroup("Verdict").At(Anchor.Top, 0, -1000);
        // Built ahead of the other verdicts because it needs a variable: only this one gets
        // confetti.
        var promotion = AddVerdict(verdict, "Promoted!", Palette.Green, "icons/arrow_up");
        // AddVerdict has already added the rays, the label and the arrows, so index 0 moves the
        // confetti behind them.
        promotion.Transform.AddConfettiBurst(reach: 640, seconds: 3).SiblingIndex = 0;
        var close = dialog.Panel.AddTextButton("Continue", Tone.Green).At(Anchor.Bottom, 0, 122);
        // The result containers are written by key into a dictionary that the popup must already
        // have created, as this syntax makes no new one. All verdicts share one spot, and the next
        // league's icon follows them so that it draws over their rays. The loot's parent is
        // stretched over the state rather than the panel, and comes after the dialog, so the prize
        // flies in front of it.
        return state.Add(new LeagueFinishedPopup
        {
            _popupButtons = [new(PopupResults.Accepted, close)],
            _showOnTopOtherUIElements = true,
            _leaguesSettings = Settings.Leagues,
            _currenciesSettings = row._currenciesSettings,
            _usersConfig = Settings.Users,
            _currentLeaguePopupBackground = stage,
            _currentLeagueIcon = badge,
            _topLeaguePlayers = stage.AddPodium(),
            _playerUserInfo = row,
            _resultContainers =
            {
                [LeagueFinishedResult.Promotion] = promotion,
                [LeagueFinishedResult.Downgrade] = AddVerdict(verdict, "Relegated", Palette.Red, "icons/arrow_down"),
                [LeagueFinishedResult.None] = AddVerdict(verdict, "Holding steady", Palette.Lilac, "icons/star_on"),
            },
            _nextLeagueIcon = verdict.AddPicture(null, 320).Named("Next league"),
            _shakeStrength = new Vector3(0, 0, 14),
            _shakeVibrato = 10,
            _shakeDuration = 1.2f,
            _shakeScale = new Vector3(1.25f),
            _unscaleDuration = 0.25f,
            _continueBtnTransform = close.Transform,
            _continueBtnScaleDuration = 0.3f,
            _spawnLootPoint = row._rewardImage!.UIRect,
            _dropLootParentTransform = state.AddGroup("Loot").Stretched(),
            _cashLootTemplate = Templates.Shared("menu/loot", Loot),
            _cashLootTargetTransforms = counters,
            _lootObjectsAmount = 12,
            _spawnSingleLootDelay = 0.06f,
            _dropRadius = 170,
            _dropDuration = 0.5f,
            _flyRadius = 110,
            _flySpeed = 1400,
        });
    }

    /// <summary>
    /// Loot ignores raycasts, so pieces in flight don't catch taps meant for the button beneath
    /// them.
    /// </summary>
    private static Image Loot() => UIRect.Create("Loot").Add(new Image { RaycastTarget = false });

    private static void AddTip(Dialog dialog, int index, string icon, string text)
    {
        // Cards are 196 high and 212 apart, which leaves gaps of 16: indexes 0, 1 and 2 land at
        // -500, -712 and -924.
        var card = dialog.Panel.AddPanel("Tip", Skins.Paper).Sized(840, 196).At(Anchor.Top, 0, -500 - index * 212);
        card.AddPicture(icon, 120).At(Anchor.Left, 100, 4);
        card.AddParagraph(text, 40, 620, 150, Palette.Ink).At(76, 4).Alignment = TextAnchor.MiddleLeft;
    }

    /// <summary>The league's picture at the top of a dialog, with its badge in the corner.</summary>
    private static (Image Stage, Image Badge) AddStage(Dialog dialog)
    {
        // Neither picture has a sprite yet; the popups get both as the league's background and
        // icon. The stage covers 90 to 670 below the dialog's top, and what the callers put under
        // it starts from there.
        var stage = dialog.Panel.AddPanel("Stage", null).Sized(940, 580).At(Anchor.Top, 0, -380);
        return (stage, stage.AddPicture(null, 190).At(Anchor.TopLeft, 124, -116));
    }

    private static SceneObject AddVerdict(UIRect verdict, string text, Color color, string icon)
    {
        // The group has no offset of its own, so verdicts overlap and only one should be visible
        // at a time. The caller gets the scene object, which switches the rays, label and arrows
        // together.
        var result = verdict.AddGroup(text);
        result.AddRays(520, color.WithAlpha(0.7f));
        result.AddLabel(text, 72, color).At(0, -218);
        // The arrows sit at x = -290 and 290. Being 110 wide, they leave 235 free on either side
        // of the middle, enough for the 320 wide icon of the next league.
        foreach (var side in new[] { -1, 1 })
            result.AddPicture(icon, 110).At(side * 290, 0).Moving(Motions.Float(12, seconds: 1.2f));
        return result.SceneObject;
    }
}
