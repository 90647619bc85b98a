/*
 * Builds the end-of-level screen, with both outcomes prepared and hidden. AddVerdict makes a
 * full-screen group for victory and another for defeat, and GameOverState receives them as its win
 * and lose containers. The rewards panel belongs to neither, so it serves both; its two rows carry
 * the components that drop currency and card tiles into it.
 */
using Game;

namespace Content;

/// <summary>The verdict under its crest, and the panel into which the rewards drop.</summary>
internal static class GameOverScreen
{
    private const float VerdictY = 560;
    /// <summary>
    /// Index 0 is the sky that AddVerdict adds first. Both confetti effects are moved to 1, and the
    /// later one pushes the earlier to 2: sky, burst, rain, crest, title.
    /// </summary>
    private const int BehindCrest = 1;

    public static GameOverState Build(UIRect screen)
    {
        var state = screen.AddState("Game over").Moving(Motions.FadeIn(0.3f));
        state.Add<CanvasGroup>();
        var victory = AddVerdict(state, "Victory!", "ui/crest_victory", Tone.Gold, Palette.Royal, Palette.Paper);
        victory.AddConfettiRain().SiblingIndex = BehindCrest;
        victory.AddConfettiBurst(reach: 750, seconds: 3).At(0, VerdictY).SiblingIndex = BehindCrest;
        var defeat = AddVerdict(state, "Defeat", "ui/crest_defeat", Tone.Red, Palette.Wine, Palette.Red);

        var panel = state.AddPanel("Rewards", Skins.Panel).Sized(980, 750).At(0, -280).Moving(Motions.PopIn(0.25f));
        panel.AddLabel("Rewards", 52, Palette.Lilac).At(Anchor.Top, 0, -62);
        // With centred pivots this row spans -106 to -326 from the panel's top and the card row
        // -338 to -710, which leaves 12 between them and 40 below.
        var cash = AddTileRow(panel, "Currencies", height: 220, y: -216);
        // Placed at build time, so the trophies stand first in the row, ahead of tiles that are
        // dropped in later.
        var trophies = RewardTiles.AddAmount(cash, "icons/trophy");
        var cards = AddTileRow(panel, "Cards", height: 372, y: -524);

        // The trophy format has a section for each sign: 12 gives "+12", -5 gives "-5" and 0 gives
        // "0". The continue button starts hidden and is handed over with the time it takes to
        // show.
        return state.Add(new GameOverState
        {
            _itemsGlobalSettings = Settings.Items,
            _winContainer = victory.SceneObject,
            _loseContainer = defeat.SceneObject,
            _trophiesReward = trophies.Value,
            _trophiesRewardFormat = "{0:+0;-0;0}",
            _dropCashPanel = cash.Add(new DropCashPanel
            {
                _currenciesSettings = Settings.Currencies,
                _cashDropTemplate = RewardTiles.Cash,
                _dropCashDelay = 0.4f,
            }),
            _dropCardsPanel = cards.Add(new DropCardsPanel
            {
                _itemsGlobalSettings = Settings.Items,
                _cardDropTemplate = RewardTiles.Card,
                _dropCardDelay = 0.35f,
            }),
            _continueBtn = state.AddSafeArea().AddTextButton("Continue", Tone.Green, 520, 170)
                .Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 250).Hidden(),
            _continueBtnShowDuration = 0.35f,
        });
    }

    private static UIRect AddVerdict(UIRect state, string title, string crest, Tone tone, Color sky, Color light)
    {
        var verdict = state.AddGroup(title).Stretched().Hidden();
        verdict.AddGlowingSky(sky, light, VerdictY);
        // The pop-in sits on the group and the floating on the picture inside it, so the two
        // motions do not drive the same object.
        verdict.AddGroup("Crest").At(0, VerdictY + 20).Moving(Motions.PopIn(0.1f))
            .AddPicture(crest, 660).Moving(Motions.Float(8, seconds: 3));
        var ribbon = verdict.AddGroup("Title").At(0, VerdictY - 330).Moving(Motions.PopIn());
        // Enlarges the ribbon as a whole, lettering included: 620 * 1.45 makes it about 899 wide.
        ribbon.LocalScale = new Vector3(1.45f);
        ribbon.AddRibbon(title, tone, 620);
        return verdict;
    }

    private static UIRect AddTileRow(Image panel, string name, float height, float y)
    {
        var row = panel.AddPanel(name, Skins.Well).Sized(920, height).At(Anchor.Top, 0, y).UIRect;
        row.Add(new HorizontalLayout { Spacing = 14 });
        return row;
    }
}
