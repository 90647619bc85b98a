/*
 * Works out what a finished level pays and shows it. Setup picks the win or lose settings, books
 * the trophies, draws the cards and hands both drops to their panels, which book them and start
 * their routines. The cash tiles come first, then the card tiles, and then the continue button
 * that leads to the menu. Presets replace the currencies or cards only if they are set before
 * Setup runs.
 */
using Game.Core;
using Game.UI;

namespace Game;

/// <summary>Decides the level's rewards and books them all at once; only their showing takes time.</summary>
public sealed class GameOverState : UICanvasController
{
    [Authored] internal ItemsGlobalSettingsSO _itemsGlobalSettings = null!;
    [Authored] internal SceneObject _winContainer = null!;
    [Authored] internal SceneObject _loseContainer = null!;
    [Authored] internal Label _trophiesReward = null!;
    [Authored] internal string _trophiesRewardFormat = null!;
    [Authored] internal DropCashPanel _dropCashPanel = null!;
    [Authored] internal DropCardsPanel _dropCardsPanel = null!;
    [Authored] internal Button _continueBtn = null!;
    [Authored] internal float _continueBtnShowDuration;

    private Dictionary<Currencies, float>? _currenciesDropPreset;
    private Dictionary<ItemType, int>? _cardsDropPreset;

    private static SaveData Save => SaveSystem.Instance.Data;

    public void SetCurrenciesDropPreset(Dictionary<Currencies, float> preset) => _currenciesDropPreset = preset;

    public void SetCardsDropPreset(Dictionary<ItemType, int> preset) => _cardsDropPreset = preset;

    public override void InitReferences()
    {
        // A second pass would add LoadMenu again, and one click would then load the menu twice.
        if (_inited)
            return;

        base.InitReferences();
        _continueBtn.OnClick.AddListener(LoadMenu, this);
    }

    public void Setup(bool isWin)
    {
        var game = GameManager.instance.GameSettings;
        var (trophies, currencies, kinds, partsPerKind) = isWin
            ? (game.WinTrophies, game.WinCurrencies, game.WinCardTypesAmountRange, game.WinCardsPerTypeAmountRange)
            : (game.LoseTrophies, game.LoseCurrencies, game.LoseCardTypesAmountRange, game.LoseCardsPerTypeAmountRange);
        // A win unlocks the first queued kind that has no card record. Once DropCards books that
        // kind it has a record, so the next win looks further down the queue.
        var unlocked = isWin
            ? _itemsGlobalSettings.UnlockItemsQueue.Find(kind => !Save.Cards.ContainsKey(kind))
            : ItemType.None;

        (isWin ? _winContainer : _loseContainer).SetActive(true);
        AddTrophies(Draw(trophies));
        var cards = DrawCards(Draw(kinds), partsPerKind, unlocked);

        // Both panels book now, so that leaving early loses nothing. The cards' tiles wait for their turn.
        var isCashShown = false;
        // Both lambdas share isCashShown: the end of the cash routine sets it, and the card
        // routine waits on it.
        _dropCashPanel.DropCash(_currenciesDropPreset ?? currencies, () => isCashShown = true);
        _dropCardsPanel.DropCards(_cardsDropPreset ?? cards, ShowContinueButton, mayShow: () => isCashShown);
        SaveSystem.Instance.BookLevel();
    }

    /// <summary>
    /// The + 1 lets range.Y itself be drawn, so (2, 4) can give 2, 3 or 4.
    /// </summary>
    private static int Draw(Vector2Int range) => Rng.Range(range.X, range.Y + 1);

    /// <summary>At least one kind is rewarded, and a newly unlocked kind counts as one of them.</summary>
    private static Dictionary<ItemType, int> DrawCards(int kindCount, Vector2Int partsPerKind, ItemType unlocked)
    {
        var kinds = Save.Cards.Keys.ToList();
        kinds.Shuffle();
        // Counted before the unlocked kind is inserted, so that kind takes the place of an owned
        // one. With 3 owned kinds and a draw of 5 the count is 3: the unlocked kind and two owned
        // ones.
        var count = Math.Max(1, Math.Min(kindCount, kinds.Count));
        if (unlocked != ItemType.None)
        {
            // Put at the front so that Take cannot cut it off.
            kinds.Insert(0, unlocked);
            Save.LastOpenCardType = unlocked;
        }

        return kinds.Take(count).ToDictionary(kind => kind, _ => Draw(partsPerKind));
    }

    private static void LoadMenu() => SceneSystem.Instance.LoadSceneSwitch(
        "MainMenu", SceneTypes.MainMenu, LoadScreens.CutoutCube, LoadScreens.FadeInOut);

    private void AddTrophies(int trophies)
    {
        var player = Save.PlayerData;
        // A loss is limited to what the player has: with 20 points, a draw of -30 books -20 and
        // leaves 0.
        var change = Math.Max(trophies, -player.LeagueValue);
        Counts.Add(ref player.LeagueValue, change);
        // The menu subtracts this from the new score to find the old one, so it must hold the
        // limited change and not the raw draw.
        Save.LastScoreDeltaChange = change;
        _trophiesReward.Text = string.Format(_trophiesRewardFormat, change);
    }

    private void ShowContinueButton() => _continueBtn.SlideIn(_continueBtnShowDuration);
}
