/*
 * Puts all the screens of a level on one canvas and keeps the handles that other code needs. Build
 * calls the screen builders in drawing order, joins their states in a GameCanvas keyed by
 * GameStage, and returns the record. The record's properties reach through the states and the
 * tooltip to single buttons and panels.
 */
using Game;
using Game.Core;
using Game.UI;

namespace Content;

/// <summary>The canvas of a level, and those of its parts that the scene and the tutorial refer to.</summary>
internal sealed record LevelScreens(
    GameCanvas Canvas,
    UIRect Coins,
    UIRect WaveBar,
    PreparationState Preparation,
    TrashPanel TrashPanel,
    ChooseAbilityState Abilities,
    BumperTooltipPopup BumperTooltip)
{
    public UIRect Summon => Preparation._summonBtn.UIRect;
    public UIRect Fight => Preparation._fightButton.UIRect;
    /// <summary>
    /// This is the panel that moves with the item, not the full-screen group around it.
    /// </summary>
    public UIRect BumperTooltipPanel => BumperTooltip._panelTransform;
    public UIRect SynergyIcon => BumperTooltip._synergyIcon.UIRect;

    /// <summary>Builds back to front. The coins stay above the abilities' shade, for the reroll.</summary>
    public static LevelScreens Build()
    {
        // The canvas is returned hidden, so something has to show it before the level can be seen.
        var screen = Screens.Create("Game canvas").Hidden();
        var wave = screen.AddSafeArea().AddGroup("Wave").Sized(380, 130).At(Anchor.Top, 0, -84);
        var waveLabel = wave.AddLabel("", 62, width: 380).At(0, 24);
        var waveBar = wave.AddBar("Wave bar", 340, 38, Palette.Orange);
        waveBar.Trough.At(-10, -36).AddPicture("icons/skull", 62).At(Anchor.Right);

        var (preparation, trashPanel) = StageScreens.BuildPreparation(screen);
        var battle = StageScreens.BuildBattle(screen);
        FlyingCounters.Build(screen);
        var abilities = AbilityScreen.Build(screen);
        var coins = screen.AddSafeArea().AddCounter(Currencies.Resource).At(Anchor.TopLeft, 180, -84);
        var popups = LevelPopups.Build(screen);

        // The stage entries are added to the dictionary that GameCanvas already holds. The
        // game-over state has a field of its own instead of a stage, and is built here, after the
        // popups, so it covers them and the coins.
        var canvas = screen.Add(new GameCanvas
        {
            _gameStageCanvases =
            {
                [GameStage.Preparation] = preparation,
                [GameStage.Battle] = battle,
                [GameStage.Abilities] = abilities,
            },
            _changeCanvasFadeDuration = 0.25f,
            _gameOverState = GameOverScreen.Build(screen),
            _levelProgressValue = waveLabel,
            _waveProgressBar = waveBar.Fill,
        });
        // The lookup finds its popup because LevelPopups.Build puts a BumperTooltipPopup in the
        // manager's list.
        return new(canvas, coins, wave, preparation, trashPanel, abilities, popups.GetPopup<BumperTooltipPopup>()!);
    }
}
