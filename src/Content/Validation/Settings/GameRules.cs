/*
 * Checks the settings that do not belong to a single level. The stage order and the deck's tags
 * act as the reference lists that the camera views and drop weights must cover.
 */
using Game;
using static Content.Constraints;

namespace Content;

/// <summary>What all levels share: the stages, the summons and the rewards.</summary>
internal static class GameRules
{
    public static void Check(InventorySettingsSO inventory) =>
        RequirePositive(inventory, inventory.MaxInventoryCapacity);

    public static void Check(GameSettingsSO game, ItemsGlobalSettingsSO items)
    {
        Settings.Require(game.StagesOrder.Contains(GameStage.Battle), game, nameof(game.StagesOrder),
            "a level cannot end without a Battle");
        // The camera looks up a view for each stage, so a stage added to the order needs an entry
        // here too.
        RequireKeys(game, game.StagesCameraIndex, game.StagesOrder);

        RequireAny(game, game.SummonPrices);
        // Each tag that has a place in the deck needs a drop weight.
        RequireKeys(game, game.DropItemsWeight, items.DeckSize.Keys);
        RequireWithin(game, game.DropDeckChance, 0, 1);

        // These pairs are lower and upper bounds of a reward, for wins first and then for losses.
        RequireRange(game, game.WinTrophies);
        RequireRange(game, game.WinCardTypesAmountRange);
        RequireRange(game, game.WinCardsPerTypeAmountRange);
        RequireRange(game, game.LoseTrophies);
        RequireRange(game, game.LoseCardTypesAmountRange);
        RequireRange(game, game.LoseCardsPerTypeAmountRange);
    }
}
