/*
 * Prepares the first battle's tutorials once the level's screens and managers exist. Interface
 * targets are passed to a TutorialStage by id, and places in the world are added as frames whose
 * areas are computed by callbacks. Only then are the tutorials loaded and handed, with the
 * battle's preset rewards, items and cells, to a GameTutorial component. The ids given here must
 * match those the tutorial settings refer to.
 */
using Game;
using Game.InputSystem;

namespace Content;

/// <summary>Wires the tutorials of the first battle into the level's scene.</summary>
internal static class BattleGuidance
{
    private static readonly Vector2 ItemFrame = new(1.7f);

    public static void Build(LevelScreens screens, GameManager level)
    {
        // The ability target is the card at index 1, so the ability screen must already have at
        // least two cards.
        var stage = new TutorialStage(new()
        {
            ["summon"] = screens.Summon,
            ["fight"] = screens.Fight,
            ["ability card"] = screens.Abilities._cards[1]._getButton,
            ["tooltip"] = screens.BumperTooltipPanel,
            ["synergy icon"] = screens.SynergyIcon,
        });
        // Both calls must come before the first stage.Load below: loading checks a tutorial's
        // targets against the references registered so far.
        FrameInventory(stage, level.InventoryManager);
        FrameCells(stage, level.FieldManager);

        // The gun's cell is a plain index, so it is wrapped as (index, 0) to fit in one list with
        // the two field cells. The finger carrier is given an alpha of 0, so it starts out
        // invisible.
        var plan = Settings.FirstBattle;
        new SceneObject("Game tutorial").Add(new GameTutorial
        {
            _tutorialManager = stage.Manager,
            _fingerTargetObject = stage.Manager.AddGroup("Finger carrier").Add(new CanvasGroup { Alpha = 0 }),
            _fingerFadeDuration = plan.FingerFadeSeconds,
            _fingerMoveDuration = plan.FingerMoveSeconds,
            _fieldTutorialPositions = [new Vector2Int(plan.GunCell, 0), plan.BarracksCell, plan.TreeCell],
            _abilitiesPreset = plan.Abilities,
            _startResources = plan.StartResources,
            _presetItems = plan.PresetItems,
            _currenciesDropPreset = plan.CurrencyRewards,
            _cardsDropPreset = plan.CardRewards,
            _summonTutorial = stage.Load("summon"),
            _dragAndMergeTutorial = stage.Load("drag_and_merge"),
            _startFightTutorial = stage.Load("start_fight"),
            _chooseAbilityTutorial = stage.Load("choose_ability"),
            _secondSummonTutorial = stage.Load("second_summon"),
            _tooltipTutorial = stage.Load("tooltip"),
            _synergyDragTutorial = stage.Load("synergy_drag"),
            _synergyTutorial = stage.Load("synergy"),
        });
    }

    private static void FrameInventory(TutorialStage stage, InventoryManager inventory)
    {
        // The size is read once, but the position is read on each call of the callback, so the
        // frame follows the inventory if it moves.
        var size = inventory._inventorySettings.InventoryAreaSize;
        stage.Frame("inventory", () => Around(inventory.Transform.Position.XY, size));

        // The frame goes with the item while that is in the player's hand, and so out of the inventory.
        DraggableItem? item = null;
        stage.Frame("first item", () =>
        {
            // The remembered item changes only while nothing is touched and the inventory has
            // items. If A is first and the player picks it up, the frame stays on A even when B
            // becomes the first in the list.
            if (inventory.Items.Count > 0 && !PlayerInput.IsOnTouch)
                item = inventory.Items[0];
            // With no living item the frame falls back to the world's origin, so the callback
            // always has a rectangle to return.
            return Around(item.IsAlive() ? item.Position : default, ItemFrame);
        });
    }

    /// <summary>
    /// Registers the single cells and the pairs that the tutorials point at. The callbacks ask the
    /// field for positions each time they run, so nothing is cached. Gun cells belong to the
    /// field's extension and are found by index, the others by coordinates.
    /// </summary>
    private static void FrameCells(TutorialStage stage, FieldManager field)
    {
        var plan = Settings.FirstBattle;
        stage.Frame("gun cell", GunCell);
        stage.Frame("barracks cell", () => Cell(plan.BarracksCell));
        stage.Frame("tree cell", () => Cell(plan.TreeCell));
        stage.Frame("line of fire", () => Both(GunCell(), Cell(plan.BarracksCell)));
        stage.Frame("neighbours", () => Both(Cell(plan.BarracksCell), Cell(plan.TreeCell)));

        Rect Cell(Vector2Int cell) => Around(field.GetCellPositionByCoordinates(cell), field._fieldSettings.CellSize);

        Rect GunCell() =>
            Around(field.GunsFieldExtension.GetCellPositionByIndex(plan.GunCell), field._fieldSettings.CellSize);
    }

    /// <summary>
    /// Turns a centre into the corner a Rect starts from: centre (3, 2) and size (1.7, 1.7) give a
    /// corner of (2.15, 1.15).
    /// </summary>
    private static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// The smallest rectangle that holds both. Areas from (0, 0) to (1, 1) and from (2, 1) to (3,
    /// 2) give (0, 0) to (3, 2), including the space between them.
    /// </summary>
    private static Rect Both(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
