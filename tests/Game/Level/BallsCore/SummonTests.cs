/*
 * Checks the order in which items are summoned: the level's presets come first, then random draws
 * that either come from the deck or bypass it, as the drop chance decides.
 */
using Content;
using Game;

namespace Tests;

public class SummonTests
{
    [Theory]
    [InlineData(1, ItemType.Guild)]
    [InlineData(0, ItemType.Barracks)]
    public void Summons_serve_the_presets_and_then_a_deck_that_holds_the_newest_card(float deckChance, ItemType drawn)
    {
        using var game = LevelBench.Launch(
            level =>
            {
                level.PresetItems = [ItemTag.Gun, ItemTag.None];
                Settings.Items.DeckSize =
                    new() { [ItemTag.CombatBumper] = 1, [ItemTag.SupportBumper] = 1, [ItemTag.Gun] = 1 };
                (Settings.Rules.DropDeckChance, Settings.Rules.DropItemsWeight[ItemTag.Gun]) = (deckChance, 0);
            },
            save =>
            {
                ItemType[] owned = [ItemType.Barracks, ItemType.Guild, ItemType.Cannon];
                save.Cards = owned.ToDictionary(kind => kind, _ => new CardSaveData());
                // With one combat slot in the deck and two combat cards owned, the newest card
                // must take the slot.
                save.LastOpenCardType = ItemType.Guild;
            });

        // The first preset asks for a gun and the cannon is the only one owned. The None preset
        // already counts as a free draw, so eight draws follow.
        var kinds = Enumerable.Range(0, 9).Select(_ => game.Level.ItemsFactory.GetItemByTag(ItemTag.None).ItemType);

        Assert.Equal([ItemType.Cannon, .. Enumerable.Repeat(drawn, 8)], kinds);
        Assert.Equal(ItemType.None, game.Save.LastOpenCardType);
    }
}
