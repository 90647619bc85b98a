using Content;
using Game;
using Game.Core;
using Playtesting;
using SDL;
using static Playtesting.WindowEvents;

namespace Tests;

/// <summary>
/// Clicks and drags as a desktop's window reports them, handed to the game through the desktop host's own pump. Under
/// a window manager a click comes whole only once the manager has let it go, and often at once with its release and
/// the move before it.
/// </summary>
public class WindowClickTests
{
    /// <summary>Ways in which a click's events come, each a list of what arrives before one frame.</summary>
    private static readonly Dictionary<string, Func<Vector2, Vector2, SDL_Event[][]>> Clicks = new()
    {
        ["a fast click right after a move"] = (at, _) => [[Enter, Motion(at), Press(at), Release(at)]],
        ["a press and a release in frames of their own"] = (at, _) => [[Motion(at)], [Press(at)], [], [Release(at)]],
        ["the click that gives the window the focus"] =
            (at, _) => [[FocusLost], [Enter, Motion(at), FocusGained, Press(at), Release(at)]],
        ["the focus given between the press and the release"] =
            (at, _) => [[FocusLost], [Enter, Motion(at), Press(at)], [FocusGained, Release(at)]],
        ["the pointer out of the window and back while held"] =
            (at, _) => [[Motion(at), Press(at), Leave], [Enter, Release(at)]],
        ["a move away that comes with the release"] =
            (at, away) => [[Motion(at), Press(at), Release(at), Motion(away)]],
    };

    public static TheoryData<string> Ways => [.. Clicks.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_click_summons_once_however_its_events_come(string way)
    {
        using var game = LevelBench.Launch(_ => Settings.Rules.SummonPrices = [3, 6]);
        game.SetCoins(20);

        Click(game, game.PointOf("Summon"), way);

        Assert.Equal(17, game.Coins);
        Assert.Single(game.Inventory.Items);
    }

    [Fact]
    public void Fight_and_a_card_act_once_for_a_fast_click()
    {
        using var game = LevelBench.Launch(waves: 3);
        Settings.Abilities.AbilitiesCards.Clear();
        Settings.Abilities.AbilitiesCards.Add(
            new AbilityCardSO { Info = "{0}", LimitValue = 3, Ability = new WallHealthAbility { Value = 0.5f } });
        var finished = new List<GameStage>();
        GameManager.OnStageFinish.AddListener(finished.Add, game.Level);
        var health = game.Wall.HealthComponent.MaxHealth;

        Click(game, game.PointOf("Fight!"));
        Assert.Equal([GameStage.Preparation], finished);

        game.WaitFor("Take").Seconds(0.5f);
        Click(game, game.PointOf("Take"));
        game.WaitFor("Fight!");
        Assert.Equal([GameStage.Preparation, GameStage.Battle, GameStage.Abilities], finished);
        Assert.Equal(health * 1.5f, game.Wall.HealthComponent.MaxHealth, 0.01f);
    }

    [Fact]
    public void A_fast_drag_moves_or_sells_one_item()
    {
        using var game = LevelBench.Launch();
        var (first, second, third) = (game.Stock(ItemType.Mine), game.Stock(ItemType.Well), game.Stock(ItemType.Mine));
        var coins = game.Coins;

        FastDrag(game, first, game.Field.GetItemPosition(first, new Vector2Int(2, 2)));
        Assert.Same(first, game.ItemAt(2, 2));
        Assert.Equal([second, third], game.Inventory.Items);

        FastDrag(game, second, Camera.Main!.ScreenToWorldPoint(game.PointOf("Sell").WithZ()).XY);
        Assert.Equal([third], game.Inventory.Items);
        Assert.True(game.Coins > coins);
    }

    [Fact]
    public void A_popups_button_acts_once_for_a_fast_click()
    {
        using var game = MenuBench.Launch();
        game.Tap("Player panel").WaitFor("Sound");

        Click(game, game.PointOf("Sound"));

        Assert.False(game.Save.SoundsEnabled);
    }

    private static void Click(Playtest game, Vector2 at, string way = "a fast click right after a move")
    {
        foreach (var frame in Clicks[way](at, at + new Vector2(0, 300)))
            game.Report(frame);
        game.Frames(3);
    }

    /// <summary>Press, move and release in one frame, as a window manager hands on a drag that it held.</summary>
    private static void FastDrag(Playtest game, DraggableItem item, Vector2 worldPoint)
    {
        var from = game.ToScreen(item.Position);
        var to = game.ToScreen(worldPoint) - game.Level.DragManager._dragOffset.XY;
        game.Report(Motion(from), Press(from), Motion(to), Release(to)).Frames(3);
    }
}
