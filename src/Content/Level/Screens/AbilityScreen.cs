/*
 * Lays out the screen on which the player picks an ability and wires its parts into a
 * ChooseAbilityState. Build works from the sky upwards: title, hand, deck panel and reroll button
 * come first, and the cards and deck rows are created while the state's fields are being filled.
 * The deck rows start empty, and BuildDeckCard is the recipe for the icons that go into them.
 */
using Game;
using Game.Core;

namespace Content;

/// <summary>The choice between three ability cards, above the deck of those already taken.</summary>
internal static class AbilityScreen
{
    private const int DeckColumns = 6;
    /// <summary>
    /// The pitch runs from one slot's left edge to the next: 132 + 16 = 148. Six columns make the
    /// deck panel 6 * 148 + 80 = 968 wide.
    /// </summary>
    private const float SlotSize = 132, SlotSpacing = 16, SlotPitch = SlotSize + SlotSpacing;

    public static ChooseAbilityState Build(UIRect screen)
    {
        var state = screen.AddState("Abilities");
        state.AddGlowingSky(Palette.Royal, Palette.Lilac, y: 300);
        var area = state.AddSafeArea();
        var title = area.AddGroup("Title").At(0, 700);
        title.AddRibbon("Choose an ability", Tone.Gold, 860);

        var hand = area.AddGroup("Hand").Sized(1040, AbilityCards.Height).At(0, 190);
        var deck = area.AddPanel("Deck", Skins.Panel).Sized(DeckColumns * SlotPitch + 80, 420).At(0, -440);
        deck.AddLabel("Your abilities", 42, Palette.Lilac).At(Anchor.Top, 0, -54);

        var price = new Cost { Type = Currencies.Resource, Value = 10 };
        var reroll = area.AddCostButton("Reroll", Tone.Gold, 500, 170, price).At(0, -780);
        reroll.AddPicture("icons/reroll", 84).At(Anchor.Left, 84, Buttons.FaceLift);
        state.Transitions((title, new Vector2(0, 300)), (hand, new Vector2(0, -140)), (deck, new Vector2(0, -400)));

        // The fields are evaluated from top to bottom and several add children on the way. The
        // blocker is added to the state after the safe area, so it lies over the cards and the
        // button.
        return state.Add(new ChooseAbilityState
        {
            _globalAbilitiesSettings = Settings.Abilities,
            _animationsSettings = Settings.AbilityCardAnimations,
            _cards = [AddCard(1), AddCard(2), AddCard(3)],
            _abilityDeckCardTemplate = Templates.Shared("Deck card", BuildDeckCard),
            _abilitiesDeckRows = [AddDeckRow(deck, -162), AddDeckRow(deck, -162 - SlotPitch)],
            _rowAbilitiesAmount = DeckColumns,
            _rerollButton = reroll,
            _rerollButtonHidePosition = new Vector3(0, -1500, 0),
            _rerollButtonShowTime = 0.25f,
            _raycastBlock = state.AddPanel("Blocker", null, Color.Clear).Stretched().SceneObject,
            _pools = AbilityCards.StarPools,
        });

        // Cards 1, 2 and 3 land at x = -350, 0 and 350, which centres the hand on card 2.
        AbilityCard AddCard(int number) => AbilityCards.Add(hand, $"Card {number}").At(350 * (number - 2), 0);
    }

    /// <summary>A row of hollows, and over them the row that the icons go into.</summary>
    private static UIRect AddDeckRow(Image deck, float y)
    {
        // Made before the icon row, so the hollows are drawn behind it. Both rows share size,
        // spacing and left alignment, so the first icon covers the first hollow even in a row that
        // is partly filled.
        var hollows = AddRow("Hollows");
        for (var i = 0; i < DeckColumns; i++)
            hollows.AddPanel("Hollow", Skins.Well).Sized(SlotSize, SlotSize);
        // Only the empty row is returned, which keeps the hollows out of the rows that the state
        // holds.
        return AddRow("Row");

        UIRect AddRow(string name)
        {
            // There is no gap after the last slot, hence one spacing less: 6 * 148 - 16 = 872.
            var row = deck.AddGroup(name).Sized(DeckColumns * SlotPitch - SlotSpacing, SlotSize).At(Anchor.Top, 0, y);
            row.Add(new HorizontalLayout { Spacing = SlotSpacing, Alignment = TextAnchor.MiddleLeft });
            return row;
        }
    }

    private static AbilityDeckCard BuildDeckCard()
    {
        var card = UIRect.Create("Deck card").Sized(SlotSize, SlotSize).Moving(Motions.PopIn());
        return card.Add(new AbilityDeckCard
        {
            _icon = card.AddPicture(null, SlotSize - 6),
            _counter = card.AddLabel("x1", 38).At(Anchor.BottomRight, -24, 20),
        });
    }
}
