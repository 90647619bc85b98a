/*
 * Checks the card collection in the menu: buying levels, marks for new cards, locked cards and
 * scrolling. The tests write card records straight into the save and set money through
 * CashManager, then tap through the screens. Shows tells whether a named element is present, while
 * CanTap tells whether it can be pressed.
 */
using Content;
using Game;
using Game.Core;

namespace Tests;

public class CollectionTests
{
    private static ItemSettingsSO Barracks => Settings.Items.ItemsByType[ItemType.Barracks];

    [Fact]
    public void A_level_up_is_paid_for_puts_the_badge_out_and_strengthens_the_building_in_the_next_level()
    {
        using var game = MenuBench.Launch();
        var (card, price) = (game.Save.Cards![ItemType.Barracks], Barracks.ItemMetaLevelsData[0]);
        // One card more than the price, so that 1 must be left after the purchase.
        card.PartsAmount = price.CardsAmount + 1;
        // One short of the price, so the badge stays out although there are cards enough. Adding 8
        // then leaves 7 after paying.
        CashManager.Instance.SetCurrencyValue(price.Cost.Type, price.Cost.Value - 1, save: true);
        Assert.False(Shows("Badge"));

        CashManager.Instance.AddAndSave(8, price.Cost.Type);
        Assert.True(Shows("Badge"));
        game.Tap("Cards tab");
        Assert.True(Shows("Level-up sign"));

        // The pause lets the popup open before its button is tapped.
        game.Tap("First card").Seconds(0.5f).Tap("Level up");
        Assert.Equal((2, 1, 7), (card.Level, card.PartsAmount, CashManager.Instance.GetAmount(price.Cost.Type)));
        Assert.False(Shows("Badge") || Shows("Level-up sign") || game.CanTap("Level up"));
        Assert.Equal(2, game.Texts.Count(text => text == "Lv 2"));

        // The building is made in a level entered after the purchase, and its health is compared
        // with that of the first meta level.
        game.Tap("Close").Tap("Battle tab").EnterLevel();
        var built = (Bumper)game.Make(ItemType.Barracks);
        var firstLevel = ((BumperSettingsSO)Barracks).MetaLevelsData[0].BumperImplementationGrade;
        Assert.True(Health(built.Implementation.BumperImplementationGrade) > Health(firstLevel));

        static float Health(BumperImplementationGrade grade) =>
            ((CombatBumperImplementationGrade)grade).UnitParameters[UnitParameter.Health];
    }

    [Fact]
    public void Money_alone_buys_no_level_and_the_top_level_has_none_to_sell()
    {
        using var game = MenuBench.Launch();
        var topLevel = Settings.Items.ItemsByType[ItemType.AppleTree].ItemMetaLevelsData.Count;
        // At the top level, even 999 parts and plenty of cash must not raise the badge.
        game.Save.Cards![ItemType.AppleTree] = new CardSaveData { Level = topLevel, PartsAmount = 999 };
        CashManager.Instance.AddAndSave(99_999, Currencies.Cash);
        Assert.False(Shows("Badge"));

        // Tapping the point instead of the name presses where the button is even though it cannot
        // be used. The first card is Barracks, which has the cash but not the parts.
        game.Tap("Cards tab").Tap("First card").Seconds(0.5f).Tap(game.PointOf("Level up"));
        Assert.Equal(1, game.Save.Cards[ItemType.Barracks].Level);

        // The wheel brings Apple Tree into view once the popup has gone.
        game.Tap("Close").WaitFor("First card").TurnWheel(Stage.Middle, -4).Seconds(1);
        game.Tap("Apple Tree").WaitFor("Close");
        Assert.Equal(2, game.Texts.Count(text => text == "MAX"));
        Assert.False(Shows("Level up"));
    }

    [Fact]
    public void A_new_card_is_marked_until_it_is_opened_and_a_locked_one_does_not_open()
    {
        using var game = MenuBench.Launch();
        game.Save.Cards![ItemType.Altar] = new CardSaveData { IsNewCard = true };
        // The record was written straight into the save, so the test raises the event itself to
        // announce the card.
        Card.OnPartsAdded.Invoke(ItemType.Altar);

        // Guild is locked, so its position is tapped, and after half a second there must be no
        // popup to close.
        game.Tap("Cards tab").Tap(game.PointOf("Guild")).Seconds(0.5f);
        Assert.False(game.CanTap("Close"));
        Assert.Contains("NEW", game.Texts);

        game.Tap("Altar").Tap("Close");
        Assert.DoesNotContain("NEW", game.Texts);
        // Opening the card clears the mark in the save too, not only on the screen.
        Assert.False(game.Save.Cards[ItemType.Altar].IsNewCard);
    }

    [Fact]
    public void A_drag_from_a_card_scrolls_without_opening_it_and_the_wheel_reaches_the_last_shelf()
    {
        using var game = MenuBench.Launch().Tap("Cards tab").Frames();
        var start = game.PointOf("First card");

        game.Drag(start, start + new Vector2(0, 300)).Seconds(0.5f);
        // The card must follow the finger's 300 units to within 30, which leaves room for the
        // scroll's own movement.
        Assert.InRange(game.PointOf("First card").Y - start.Y, 270, 330);
        // Neither a popup has opened nor has the last shelf come within reach; the wheel has to do
        // that next.
        Assert.False(game.CanTap("Close") || game.CanTap("Cannon"));

        game.TurnWheel(Stage.Middle, -30).Seconds(1).Tap("Cannon").WaitFor("Close");
        Assert.True(game.Find<GunCardTooltipPopup>().IsActive);
    }

    /// <summary>
    /// Matches the scene object's name, not the text it shows.
    /// </summary>
    private static bool Shows(string name) => Scenes.FindAll<UIRect>().Any(rect => rect.SceneObject.Name == name);
}
