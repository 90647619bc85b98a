/*
 * Builds the popup that announces how a league ended and sends the prize to the currency counters.
 * A stage with a podium sits above the player's row, and below that three verdicts share one spot,
 * keyed by result for LeagueFinishedPopup. The row has to exist before the popup is put together,
 * since it supplies both the currency settings and the point from which the loot spawns. The
 * caller's counters are the loot's destinations.
 */
using Game;
using Game.Core;
using Game.UI;
using static Game.LeagueFinishedPopup;

namespace Content;

/// <summary>The popup with a league's verdict and its prize.</summary>
internal static class LeagueFinishedDialog
{
    /// <param name="menu">The menu's canvas.</param>
    /// <param name="counters">Where the prize flies.</param>
    public static LeagueFinishedPopup Build(UIRect menu, Dictionary<Currencies, UIRect> counters)
    {
        var state = menu.AddState("League finished popup");
        var dialog = state.AddDialog("League finished", Tone.Gold, 1000, 1500);
        var (stage, badge) = dialog.AddLeagueStage();
        // Built ahead of the popup because two of its fields come from this row:
        // _currenciesSettings and the reward image that marks the loot's starting point. LeagueRow
        // must therefore have filled in _rewardImage.
        var row = BoardWidgets.LeagueRow(dialog.Panel, Skins.PlayerRow, 940).At(Anchor.Top, 0, -745);
        var verdict = dialog.Panel.AddGroup("Verdict").At(Anchor.Top, 0, -1000);
        // Unlike the other two verdicts, this one is kept in a variable, because confetti is added
        // to it before it goes into the result map.
        var promotion = AddVerdict(verdict, "Promoted!", Palette.Green, "icons/arrow_up");
        // Index 0 puts the confetti before the verdict's rays, label and icons among its siblings,
        // so it is drawn behind them.
        promotion.Transform.AddConfettiBurst(reach: 640, seconds: 3).SiblingIndex = 0;
        var close = dialog.Panel.AddTextButton("Continue", Tone.Green).At(Anchor.Bottom, 0, 122);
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
    /// Loot ignores raycasts, so pieces in flight do not take touches meant for the button beneath
    /// them.
    /// </summary>
    private static Image Loot() => UIRect.Create("Loot").Add(new Image { RaycastTarget = false });

    /// <summary>
    /// Each verdict is a group of its own, named after its text and centred on the shared parent,
    /// so the three overlap. It is returned as a scene object, the form in which the popup's result
    /// map holds it.
    /// </summary>
    private static SceneObject AddVerdict(UIRect verdict, string text, Color color, string icon)
    {
        var result = verdict.AddGroup(text);
        result.AddRays(520, color.WithAlpha(0.7f));
        result.AddLabel(text, 72, color).At(0, -218);
        // Mirrors the icon about the centre: side * 290 gives x = -290 and x = 290.
        foreach (var side in new[] { -1, 1 })
            result.AddPicture(icon, 110).At(side * 290, 0).Moving(Motions.Float(12, seconds: 1.2f));
        return result.SceneObject;
    }
}
