/*
 * Listens to the game's static events from construction on and checks each against the state it
 * keeps: the stage, the open popups, the battle and ability counts, and a ledger that exists only
 * while a level's scene is loaded. Handlers only note faults; FindFault adds the checks that need
 * a settled frame and returns the earliest fault. Faults are never cleared, so once one is found,
 * later calls outside the splash return it again.
 */
using Content;
using Game;
using Game.Core;
using Game.Tutorials;
using Game.UI;

namespace Playtesting;

/// <summary>Watches one launch of the game for what must never happen, and counts what does.</summary>
public sealed class Keeper
{
    private readonly Tally _tally;
    private readonly List<string> _faults = [];
    private readonly HashSet<UIPopup> _openPopups = [];
    private ItemLedger? _items;
    private GameStage _stage;
    private string _sceneName = "";
    /// <summary>
    /// Battles finished and abilities taken in the current level; EnterScene sets both back to
    /// zero.
    /// </summary>
    private int _battles, _abilities;

    public Keeper(Tally tally)
    {
        _tally = tally;
        Scenes.OnLoaded.AddListener(EnterScene);
        Scenes.OnUnloaded.AddListener(LeaveScene);
        GameManager.OnStageStart.AddListener(StartStage);
        GameManager.OnStageFinish.AddListener(FinishStage);
        GameManager.OnGameOver.AddListener((isWin, _) => EndLevel(isWin));
        // The count goes up before the comparison: after two battles, a third ability gives 3 <= 2
        // and is a fault.
        AbilityCard.OnGet.AddListener(_ => Require(++_abilities <= _battles, "One battle earned two abilities."));
        ItemsFactory.OnItemGet.AddListener(item => Record("summoned or given").BookArrival(item));
        TrashPanel.OnDrop.AddListener((_, _) => Record("sold").BookSale());
        DraggableItem.OnMerge.AddListener(() => Record("merged"));
        Card.OnUpgrade.AddListener(_ => tally.Add("Items", "cards levelled"));
        UIPopup.OnOpen.AddListener(OpenPopup);
        UIPopup.OnClose.AddListener(popup => _openPopups.Remove(popup));
        Tutorial.OnComplete.AddListener(tutorial => tally.Add("Tutorials", tutorial.Id));
    }

    /// <summary>The first thing that is wrong at the end of a frame, or none.</summary>
    public string? FindFault()
    {
        // Faults noted by now are kept and come out at the first call after the splash.
        if (Scenes.Active.Name == SceneSystem.BootSceneName)
            return null;

        CheckWealth(SaveSystem.Instance.Data);
        if (_items is not null)
            CheckItems(_items);
        return _faults.FirstOrDefault();
    }

    private void CheckWealth(SaveData save)
    {
        // Checks both the saved amount and the one that CashManager holds.
        foreach (var (currency, saved) in save.Currencies)
            Require(saved >= 0 && CashManager.Instance.GetAmount(currency) >= 0, "A currency is negative.");
        Require(save.Cards.Values.All(card => card.PartsAmount >= 0), "A card's parts are negative.");
        Require(save.PlayerData.LeagueValue >= 0, "The trophies are negative.");
    }

    private void CheckItems(ItemLedger items)
    {
        _faults.AddRange(items.Discrepancies());
        // An item without a place is legal only while a touch that could be carrying it is still
        // going on.
        Require(!items.Loose.Any() || Input.Touches.Any(touch => !touch.IsOver), "An item was left in the air.");
        Require(_stage == GameStage.Preparation || !items.Loose.Any(), "An item is held outside the preparation.");
        Require(_stage != GameStage.Abilities || GameManager.instance.InventoryManager.Items.Count == 0,
            "An item sat out the battle in the inventory.");
    }

    private void EnterScene(Scene scene)
    {
        Require(scene.Name != _sceneName, "A scene was loaded twice.");
        _sceneName = scene.Name;
        // Each level starts with an empty ledger, so items of an earlier level cannot count
        // towards this one.
        if (scene.Name == GameScene.Name)
            (_items, _battles, _abilities) = (new ItemLedger(GameManager.instance), 0, 0);
    }

    private void LeaveScene(Scene scene)
    {
        // EndLevel sets the stage back to None, so it has to come before the scene is unloaded.
        Require(_stage == GameStage.None, "A level was left before its end.");
        _items = null;
    }

    /// <summary>Some popups pay as they open. Only those of a level may be called again while they show.</summary>
    private void OpenPopup(UIPopup popup)
    {
        // Add returns false for a popup that has not been closed since it last opened.
        Require(_openPopups.Add(popup) || _items is not null, $"{popup.GetType().Name} was opened twice.");
        _tally.Add("Popups", popup.GetType().Name);
    }

    private void StartStage(GameStage stage)
    {
        _stage = stage;
        _tally.Add("Stages", $"{stage}");
    }

    private void FinishStage(GameStage stage)
    {
        // The own count rises with every finished battle and must match the game's: after the
        // third, WaveIndex has to be 3.
        if (stage == GameStage.Battle)
            Require(GameManager.instance.EnemiesSpawnSystem.WaveIndex == ++_battles, "A battle was skipped.");
    }

    private void EndLevel(bool isWin)
    {
        Require(_stage == GameStage.Battle, "A level ended outside a battle.");
        _stage = GameStage.None;
        _tally.Add("Levels", isWin ? "won" : "lost");
    }

    private ItemLedger Record(string what)
    {
        _tally.Add("Items", what);
        // Null outside a level. Arrivals and sales use the result, so they rely on a loaded level;
        // merges ignore it.
        return _items!;
    }

    /// <summary>
    /// Notes the fault instead of throwing, so the game's own event handling runs on undisturbed
    /// until FindFault is asked.
    /// </summary>
    private void Require(bool holds, string fault)
    {
        if (!holds)
            _faults.Add(fault);
    }
}
