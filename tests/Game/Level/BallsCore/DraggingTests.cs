/*
 * Tests picking up, moving and dropping items between the field, the gun row, the inventory and
 * the seller. A test sets the stage with Build, Mount and Stock and then acts through touches:
 * DragItem and its kin do a whole drag, while Hold, Press, MoveTo and Release stop halfway to look
 * at the state in between. The rule behind most of them is that a drop either takes full effect or
 * puts the item back where it came from.
 */
using Content;
using Game;
using Playtesting;

namespace Tests;

public class DraggingTests
{
    /// <summary>
    /// A place that takes no items, so a drop here must send the item back.
    /// </summary>
    private static readonly Vector2 Road = new(0, 7.6f);

    /// <summary>
    /// The training ground at 2, 2 covers an L, so the cell in its hollow is free. A twin has to
    /// lie exactly on it to merge; one cell aside counts as blocked.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Mine, 3, 3, true)] // in the hollow of the L
    [InlineData(ItemType.Mine, 2, 3, false)]
    [InlineData(ItemType.Mine, -1, 0, false)]
    [InlineData(ItemType.WheatField, 6, 0, false)] // sticks out on the right
    [InlineData(ItemType.BellTower, 0, 5, false)] // and at the top
    [InlineData(ItemType.Guild, 5, 4, true)]
    [InlineData(ItemType.TrainingGround, 2, 2, true)] // merges
    [InlineData(ItemType.TrainingGround, 3, 2, false)] // on its twin, but not exactly
    [InlineData(ItemType.Guild, 2, 2, false)]
    public void An_item_fits_on_free_cells_of_the_grid_or_exactly_on_its_twin(ItemType kind, int x, int y, bool fits)
    {
        using var game = LevelBench.Launch();
        game.Build(ItemType.TrainingGround, 2, 2);
        var item = game.Make(kind);

        // Less than half a cell off in both directions, so the item must still be judged by the
        // nearest cell.
        item.Position = game.Field.GetItemPosition(item, new Vector2Int(x, y)) + new Vector2(0.4f, -0.4f);

        Assert.Equal(fits, game.Field.CanAddItem(item));
    }

    [Fact]
    public void A_held_item_tints_its_cells_and_lights_its_twins_and_letting_go_merges_and_tidies_up()
    {
        using var game = LevelBench.Launch();
        var (twin, other) = (game.Build(ItemType.WheatField, 1, 1), game.Build(ItemType.Mine, 5, 5));
        var (held, plain) = (game.Stock(ItemType.WheatField), twin._spriteRenderer.SharedMaterial);

        // Overlaps its twin by one of two cells, yet both are tinted red: the colour tells about
        // the whole drop and not about single cells.
        game.Hold(held, twin.Position + Vector2.UnitX);
        Assert.Equal([Color.Red, Color.Red], Tints());
        game.MoveTo(game.ToScreen(twin.Position));
        Assert.Equal([Color.Green, Color.Green], Tints());
        // The twin lights up through another material while the item is held; the unrelated mine
        // keeps its own.
        Assert.NotSame(plain, twin._spriteRenderer.SharedMaterial);
        Assert.Same(plain, other._spriteRenderer.SharedMaterial);

        game.Release();
        // The item on the field survives the merge and goes up a level, while the one from the
        // hand is switched off.
        Assert.Equal((2, false), (twin.MergeLevel, held.SceneObject.ActiveSelf));
        Assert.Equal([twin, other], game.Field.Items);
        Assert.Empty(Tints());
        Assert.Same(plain, twin._spriteRenderer.SharedMaterial);
        // The held item must give up any special drawing order, or it would keep that when used
        // again.
        Assert.Equal(twin._spriteRenderer.SortingOrder, held._spriteRenderer.SortingOrder);

        static IEnumerable<Color> Tints() =>
            Scenes.FindAll<Cell>().Select(cell => cell._spriteRenderer.Color).Where(color => color != Color.White);
    }

    /// <summary>
    /// Two items lie beneath the drop, so one free slot is too few, and water cannot be moved to
    /// the inventory at all.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    public void A_drop_on_other_items_swaps_them_out_if_all_can_go_to_the_inventory(int room, bool isWater, bool swaps)
    {
        using var game = LevelBench.Launch(level => level.WaterData = isWater ? [new Vector2Int(3, 2)] : []);
        // If the level has put water at 3, 2 that is the second item; otherwise a well is built
        // there.
        DraggableItem[] under = [game.Build(ItemType.Mine, 2, 2), game.ItemAt(3, 2) ?? game.Build(ItemType.Well, 3, 2)];
        var field = game.Build(ItemType.WheatField, 0, 0);
        // Fills up with altars until exactly the wanted number of slots is free.
        while (game.Inventory.HasSpace(room + 1))
            game.Stock(ItemType.Altar);

        game.DragToCell(field, new Vector2Int(2, 2));

        // The field is two cells wide, so after a refused drop it covers 1, 0 again from its start
        // at 0, 0.
        Assert.Same(field, swaps ? game.ItemAt(3, 2) : game.ItemAt(1, 0));
        Assert.Equal(swaps ? under : [], game.Inventory.Items.Where(item => item.ItemType != ItemType.Altar));
    }

    [Fact]
    public void The_inventory_reorders_merges_when_full_and_takes_back_what_finds_no_place()
    {
        using var game = LevelBench.Launch();
        var (mine, well, altar) = (game.Stock(ItemType.Mine), game.Stock(ItemType.Well), game.Stock(ItemType.Altar));

        // The altar is dropped just right of the mine and goes in between it and the well. The
        // mine, dropped on the road, returns to its first place.
        game.DragItem(altar, mine.Position + new Vector2(0.9f, 0)).DragItem(mine, Road);
        Assert.Equal([mine, altar, well], game.Inventory.Items);

        while (game.Inventory.HasSpace(1))
            game.Stock(ItemType.Cannon);
        var (twin, stranger) = (game.Build(ItemType.Well, 0, 0), game.Build(ItemType.Arsenal, 1, 0));
        // In a full inventory the stranger has no slot and goes back to the field, but the twin
        // needs none, as it merges into the well.
        game.DragItem(stranger, well.Position).DragItem(twin, well.Position);
        Assert.Equal(2, well.MergeLevel);
        Assert.Equal([stranger], game.Field.Items);
    }

    [Fact]
    public void Guns_merge_and_swap_on_their_row_and_move_with_their_cells_when_it_grows()
    {
        using var game = LevelBench.Launch();
        var (cannon, mortar) = (game.Mount(ItemType.Cannon, 0), game.Stock(ItemType.Mortar));

        // The second cannon merges into the first. The mortar is dropped on the field, where guns
        // do not belong, and returns to the inventory.
        game.DragToGunCell(game.Stock(ItemType.Cannon), 0).DragToCell(mortar, new Vector2Int(3, 3));
        Assert.Equal(2, cannon.MergeLevel);
        Assert.Equal([mortar], game.Inventory.Items);

        // A different gun on the cell changes places with it, and the cannon must lose its aim
        // lines as it leaves the row.
        game.DragToGunCell(mortar, 0);
        Assert.Equal([cannon], game.Inventory.Items);
        Assert.All(cannon._fireLines, line => Assert.Equal(0, line.PointCount));

        game.Level.GradesManager.ApplyAbility(new GunCellAbility());
        game.DragToGunCell(cannon, 3);
        // Four cells share the width of 7, so each is 1.75 wide and the outer middles lie at 3.5
        // less 0.875. The mortar moved along with its cell.
        Assert.Equal([-2.625f, 2.625f], game.GunRow.Guns.Select(gun => gun.Position.X));
    }

    [Fact]
    public void The_last_gun_the_last_building_and_obstacles_stay_and_only_a_tap_opens_a_tooltip()
    {
        using var game = LevelBench.Launch(level => level.ObstaclesStartData[default] = LevelBench.Obstacle("rock", 5));
        DraggableItem[] items = [game.ItemAt(0, 0)!, game.Mount(ItemType.Cannon, 1), game.Build(ItemType.Mine, 3, 3)];
        var tooltip = PopupManager.instance.GetPopup<BumperTooltipPopup>()!;

        // Each is dropped on the inventory, which would normally take an item from the field, and
        // each has to be turned away.
        foreach (var item in items)
            game.DragItem(item, game.Inventory.Transform.Position.XY);
        Assert.Empty(game.Inventory.Items);
        Assert.IsType<TipPopup>(PopupManager.instance.GetActivePopup());

        game.Tap(game.ToScreen(items[2].Position));
        Assert.True(tooltip.IsActive);
        // The tooltip closes as soon as the finger comes down elsewhere, not when it lifts.
        game.Press(game.ToScreen(Road));
        Assert.False(tooltip.IsActive);
    }

    [Fact]
    public void An_item_sells_for_a_share_of_the_next_summon_doubled_by_each_merge_and_a_battle_sells_the_inventory()
    {
        using var game = LevelBench.Launch(_ =>
            (Settings.Rules.StartResources, Settings.Rules.SellPriceCoef) = (9, 0.5f));
        // The two summons cost 3 and 6 and use up all 9 coins. The next one costs 9, which sets
        // the selling price.
        var (first, second) = (game.Summon(), game.Summon());
        first.MergeUp();
        first.MergeUp();

        game.Sell(first);
        // Half of 9 is 4.5, and two merges double it twice to 18.
        Assert.Equal(18, game.Coins);

        game.Tap("Fight!").Frames(2);
        // The other item was never merged and sells for 4.5 when the battle starts.
        Assert.Equal((22.5f, 0, false), (game.Coins, game.Inventory.Items.Count, second.SceneObject.ActiveSelf));
        // Prices rise by 3 at a time, but by 5 at every fifth step.
        Assert.Equal([3, 6, 9, 12, 15, 20, 23, 26, 29, 32, 37], Settings.Rules.SummonPrices.Take(11));
    }

    [Fact]
    public void A_second_finger_cannot_summon_into_the_slot_of_the_item_in_hand()
    {
        using var game = LevelBench.Launch();
        while (game.Inventory.HasSpace(1))
            game.Stock(ItemType.Mine);
        var (items, coins) = (game.Inventory.Items.ToList(), game.Coins);

        // The slot of the held item looks empty but must still count as taken, or the item would
        // have nowhere to return to when let go.
        game.Hold(items[0], Road).Press(game.PointOf("Summon"), finger: 1).Release(finger: 1).Release();

        Assert.Equal(items, game.Inventory.Items);
        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)] // a loss of focus cuts it short
    [InlineData(false, false)]
    public void A_touch_taken_away_puts_back_what_it_held_and_the_next_one_starts_afresh(bool held, bool byFocus)
    {
        using var game = Playtest.LaunchLevel();
        var (first, second) = (game.Summon(), game.Summon());
        // Noted before the touch, to compare with after it was taken away.
        var (slot, coins) = (first.Position, game.Coins);
        // Either the item is already being dragged over the field, or the finger merely rests on
        // it and could still become a tap.
        if (held)
            game.Hold(first, game.Field.GetCellPositionByCoordinates(3, 3));
        else
            game.Press(game.ToScreen(first.Position));

        if (byFocus)
            game.LoseFocus();
        else
            game.Cancel();

        Assert.Equal([first, second], game.Inventory.Items);
        Assert.Equal(slot, first.Position);
        // A press that was taken away is not a tap, so no tooltip may open.
        Assert.Null(PopupManager.instance.GetActivePopup());

        // Nothing is in hand any more, so a tap on the seller must not sell the item of the lost
        // touch.
        game.Tap("Sell");
        Assert.Equal(coins, game.Coins);

        game.Sell(second);
        Assert.Equal([first], game.Inventory.Items);
        Assert.True(game.Coins > coins);
    }

    [Fact]
    public void A_battle_that_starts_under_a_finger_drops_a_held_item_and_lets_no_other_be_taken()
    {
        using var game = LevelBench.Launch();
        var (held, cell) = (game.Stock(ItemType.Mine), game.Field.GetCellPositionByCoordinates(2, 2));
        // The stage ends while the item hangs over a free cell, and it must come down there
        // without waiting for the finger.
        game.Hold(held, cell).Level.FinishStage();
        game.Frames(2).Release().PickCard().Seconds(1);
        Assert.Same(held, game.ItemAt(2, 2));

        var touched = game.Stock(ItemType.Well);
        // This finger rests on the item but has not moved yet. Once the battle starts, moving must
        // no longer pick it up.
        game.Press(game.ToScreen(touched.Position)).Level.FinishStage();
        game.Frames(2).MoveTo(game.ToScreen(cell + Vector2.One)).Release();
        Assert.Equal([held], game.Field.Items);
        // The well is gone because the start of a battle sells what is in the inventory.
        Assert.Empty(game.Inventory.Items);
    }
}
