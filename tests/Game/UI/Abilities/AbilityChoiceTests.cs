/*
 * Checks the choice of ability cards between waves: limits, deck, order, and the paid reroll.
 * Offer replaces the cards the game can draw from, and Deal starts a fight, waits for the choice
 * and returns the cards on screen. Each Deal uses up a wave, so tests that deal several times
 * launch with four.
 */
using Content;
using Game;
using Game.Core;
using Playtesting;

namespace Tests;

public class AbilityChoiceTests
{
    /// <summary>
    /// The settings' own list and not a copy, so clearing it or removing from it changes what the
    /// game can deal.
    /// </summary>
    private static List<AbilityCardSO> AllCards => Settings.Abilities.AbilitiesCards;

    /// <summary>
    /// Searched anew at each call; a list kept from an earlier deal does not follow later ones.
    /// </summary>
    private static List<AbilityCard> Hand => [.. Scenes.FindAll<AbilityCard>()];

    /// <summary>
    /// The state is inactive until a choice opens, so the search has to include inactive objects.
    /// </summary>
    private static ChooseAbilityState Choice => Scenes.FindFirst<ChooseAbilityState>(includeInactive: true)!;

    [Fact]
    public void A_card_adds_up_until_its_limit_and_an_empty_hand_ends_the_stage()
    {
        using var game = LevelBench.Launch(waves: 4);
        Offer(new AbilityCardSO { Info = "{0}", LimitValue = 2, Ability = new WallHealthAbility { Value = 0.53f } });
        var wall = game.Wall.HealthComponent;
        var health = wall.MaxHealth;

        // The text shows the total after taking the card, 53% and then 106%, while the lit stars
        // count the times it was taken before.
        foreach (var (text, litStars) in ((string, int)[])[("+53%", 0), ("+106%", 1)])
        {
            var card = Assert.Single(Deal(game));
            var stars = card._starsTransformParent.Children.Select(star => star.Require<Image>().Sprite).ToList();
            Assert.Contains($">{text}<", card._info.Text);
            Assert.Equal((2, litStars), (stars.Count, stars.Count(star => star == Art.Get("icons/star_on"))));

            // The second tap comes while the card is still swelling, and must not take it again.
            game.Tap("Take").Tap(game.PointOf("Take"));
        }

        // The bonuses add up: 1 + 2 × 0.53 = 2.06. Multiplying them would give 1.53 × 1.53, about
        // 2.34.
        Assert.Equal(health * 2.06f, wall.MaxHealth, 0.01f);
        // The only card has reached its limit, so the stage opens with nothing to offer and must
        // return to "Fight!" by itself.
        game.Tap("Fight!").WaitUntil(() => Choice.IsActive).WaitFor("Fight!");
        Assert.Contains("Wave 4/4", game.Texts);
    }

    [Fact]
    public void A_full_deck_is_offered_only_its_own_cards_even_ones_without_an_ability()
    {
        using var game = LevelBench.Launch(waves: 4);
        AbilityCardSO[] cards = [new(), new(), new()];
        Offer(cards);
        Choice._rowAbilitiesAmount = 1;

        // These cards have no ability to tell them apart by, so each is found through its settings
        // object and tapped at its centre.
        foreach (var card in cards[..2])
            game.Tap(Deal(game).Single(slot => slot.AbilitySettings == card).UIRect.WorldBounds.Center);

        // The third card was never taken and must no longer be dealt. Sets are compared because
        // the order is free.
        Assert.Equal(cards[..2].ToHashSet(), Deal(game).Select(slot => slot.AbilitySettings).ToHashSet());
        Assert.All(Choice._abilitiesDeckRows, row => Assert.Single(row.Children));
    }

    [Fact]
    public void Presets_come_first_and_a_building_s_card_needs_that_building_on_the_field()
    {
        using var game = LevelBench.Launch();
        game.Build(ItemType.Barracks, 0, 0);
        game.Build(ItemType.Barracks, 1, 0);
        AbilityCardSO preset = new(), present = For(ItemType.Barracks);
        Offer(present, For(ItemType.Guild), preset);
        Choice.AddAbilityCardPreset(preset);

        var hand = Deal(game);

        // The preset was offered last but leads the hand, and the Guild card is missing because no
        // Guild was built.
        Assert.Equal([preset, present], hand.Select(slot => slot.AbilitySettings));
        // Only the card tied to a building shows a counter; two Barracks give "x2".
        Assert.Equal([false, true], hand.Select(slot => slot._counter.ActiveSelf));
        Assert.Equal("x2", hand[1]._counterValue.Text);

        static AbilityCardSO For(ItemType kind) => new() { Ability = new UnitParameterAbility { BumperType = kind } };
    }

    [Fact]
    public void A_reroll_deals_anew_and_is_paid_from_the_live_amount_only()
    {
        using var game = LevelBench.Launch();
        var first = Deal(game).Select(slot => slot.AbilitySettings).ToList();
        // With the first hand taken out of the pool, the reroll can deal only cards not seen
        // before.
        AllCards.RemoveAll(first.Contains);
        var price = Choice._rerollButton.Cost.Value;
        // Exactly one reroll's worth of coins, so a second must be refused.
        game.SetCoins(price);

        game.Tap("Reroll").WaitFor("Take");

        Assert.Equal(3, Hand.Select(slot => slot.AbilitySettings).Except(first).Count());
        // The live amount drops to 0 while the saved one still holds the full price.
        Assert.Equal((0, price), (game.Coins, game.Save.Currencies[Currencies.Resource]));
        Assert.False(game.CanTap("Reroll"));
    }

    private static void Offer(params AbilityCardSO[] cards)
    {
        AllCards.Clear();
        AllCards.AddRange(cards);
    }

    private static List<AbilityCard> Deal(Playtest game)
    {
        game.Tap("Fight!").WaitFor("Take");
        return Hand;
    }
}
