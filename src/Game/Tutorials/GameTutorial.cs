/*
 * Builds the guided battle as a chain of callbacks. Start dismisses the guide if the save has it
 * completed; otherwise it hands the reward presets to the game-over screen and starts SetUpLevel,
 * which gives the start kit and plays the first tutorial. Each Play call names the method that
 * runs when its tutorial completes, so the order of the lesson lives in those continuations. Two
 * links also wait on static events, OnStageStart and OnStepComplete, through listeners that remove
 * themselves once they have served.
 */
using Game.Core;
using Game.Tutorials;
using Game.UI;

namespace Game;

/// <summary>
/// Turns the player's first battle into a guided one: it sets the level up in place of the <see cref="GameManager"/>,
/// fixes the rewards, and plays its tutorials in the order of their fields.
/// </summary>
public sealed partial class GameTutorial : TutorialScript
{
    [Authored] internal List<AbilityCardSO> _abilitiesPreset = [];
    [Authored] internal float _startResources;
    [Authored] internal Dictionary<int, ItemType> _startGuns = [];
    [Authored] internal Dictionary<Vector2Int, ItemType> _startBumpers = [];
    [Authored] internal List<ItemTag> _presetItems = [];
    [Authored] internal Dictionary<Currencies, float> _currenciesDropPreset = null!;
    [Authored] internal Dictionary<ItemType, int> _cardsDropPreset = null!;

    [Authored] internal Tutorial _summonTutorial = null!;
    [Authored] internal Tutorial _dragAndMergeTutorial = null!;
    [Authored] internal Tutorial _startFightTutorial = null!;
    [Authored] internal Tutorial _chooseAbilityTutorial = null!;
    [Authored] internal Tutorial _secondSummonTutorial = null!;
    [Authored] internal Tutorial _tooltipTutorial = null!;
    [Authored] internal Tutorial _synergyDragTutorial = null!;
    [Authored] internal Tutorial _synergyTutorial = null!;

    private GameManager _gameManager = null!;
    private Camera _camera = null!;

    private static BumperTooltipPopup Tooltip => PopupManager.instance.GetPopup<BumperTooltipPopup>()!;

    private FieldManager Field => _gameManager.FieldManager;
    private InventoryManager Inventory => _gameManager.InventoryManager;

    protected override void Start()
    {
        var save = SaveSystem.Instance.Data;
        if (save.GameTutorialComplete)
        {
            Dismiss();
            return;
        }

        _gameManager = GameManager.instance;
        _camera = Camera.Main!;
        var gameOver = UIManager.instance.GetCanvas<GameOverState>()!;
        gameOver.SetCurrenciesDropPreset(_currenciesDropPreset);
        gameOver.SetCardsDropPreset(_cardsDropPreset);
        // The guide counts as complete when the battle ends, whatever the event's arguments say,
        // and not when the last tutorial does.
        GameManager.OnGameOver.AddListener((_, _) => save.GameTutorialComplete = true);
        StartRoutine(SetUpLevel());
    }

    private IEnumerator SetUpLevel()
    {
        // By the next frame everything in the scene has started and built its pools.
        yield return null;

        _gameManager.GiveStartKit(_startResources, _presetItems, _startGuns, _startBumpers);
        Play(_summonTutorial, then: DragAndMerge);
    }

    private void StartFight() => Play(_startFightTutorial, then: PrepareAbilities);

    private void PrepareAbilities()
    {
        // The cards are queued in list order and dealt before any random one, so this has to
        // happen before the abilities stage deals its hand.
        _abilitiesPreset.ForEach(UIManager.instance.GetCanvas<ChooseAbilityState>()!.AddAbilityCardPreset);
        GameManager.OnStageStart.AddListener(OnStageStart);
    }

    private void OnStageStart(GameStage stage)
    {
        // Other stages pass by and leave the listener in place, so the tutorial waits for the
        // first abilities stage.
        if (stage != GameStage.Abilities)
            return;

        GameManager.OnStageStart.RemoveListener(OnStageStart);
        Play(_chooseAbilityTutorial, then: SummonAgain);
    }

    private void SummonAgain() => Play(_secondSummonTutorial, then: ExplainTooltip);

    private void ExplainTooltip()
    {
        // The tooltip opens after the first completed step, not with the tutorial itself.
        Tutorial.OnStepComplete.AddListener(OpenTooltip);
        Play(_tooltipTutorial, then: () =>
        {
            // OpenTooltip showed this popup outside the tutorial's own steps, so it is closed here
            // before the drag lesson.
            Tooltip.Hide();
            DragToSynergy();
        });
    }

    private void OpenTooltip(TutorialStep completed)
    {
        // Without this, each further step would open the tooltip again.
        Tutorial.OnStepComplete.RemoveListener(OpenTooltip);
        // The first inventory item must be a Bumper by now, or the cast throws.
        Tooltip.Show((Bumper)Inventory.Items[0]);
    }

    private void ExplainSynergy() => Play(_synergyTutorial, then: () => _gameManager.DragManager.SetBlock(false));
}
