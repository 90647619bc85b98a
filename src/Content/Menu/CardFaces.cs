/*
 * Builds the cards that stand for items, each a small tree of widgets with a Card component on its
 * root. Both kinds start in AddFace, which lays down the frame first and then the portrait, tag
 * and name; BuildOwned and BuildLocked add their own parts after it. Owned and Locked hand these
 * builders to Templates.Shared under a key, while BuildOwned can also put a card straight into a
 * grid.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>The cards of the collection.</summary>
internal static class CardFaces
{
    public static readonly Vector2 Size = new(316, 424);

    private static readonly Color Dusk = Color.FromHex(0x8478b4);

    public static Card Owned => Templates.Shared("menu/card", () => BuildOwned(null));
    public static Card Locked => Templates.Shared("menu/locked_card", BuildLocked);

    public static Card BuildOwned(Transform? grid)
    {
        var root = UIRect.Create("Card", grid).Sized(Size.X, Size.Y);
        var (card, _) = AddFace(root, Tone.Blue);
        root.Add(new VibroBtn { UseClickSound = true, ClickSound = Sounds.Click });

        var level = root.AddPanel("Level", Skins.Card(Tone.Gold)).Sized(116, 60).At(Anchor.TopRight, -66, -246);
        level.BorderScale = 0.6f;
        card._levelNumber = level.AddLabel("", 36, width: 100).At(0, 3);
        card._levelFormat = "Lv {0}";

        (var parts, card._fillText) = root.AddPartsBar(256, 52);
        // The icon hangs 26 pixels over the bar's left end, so the bar sits 8 to the right of the
        // middle: icon and bar together span 12 to 294 of the card's 316.
        parts.Trough.At(Anchor.Bottom, 8, 60);
        card._fillImage = parts.Fill;
        card._newCardLabel = root.AddNewMark().At(Anchor.TopRight, -62, -22).Hidden().SceneObject;
        card._attentionSign = root.AddPicture("icons/arrow_up", 92).Named("Level-up sign").At(Anchor.BottomRight, -40, 72)
            .Moving(Motions.Float(8, seconds: 0.8f)).Hidden().SceneObject;
        return card;
    }

    /// <summary>
    /// The Card gets its fields from AddFace alone, so those for level, parts and signs stay unset
    /// on a locked card.
    /// </summary>
    private static Card BuildLocked()
    {
        var root = UIRect.Create("Locked card").Sized(Size.X, Size.Y);
        var (card, window) = AddFace(root, Tone.Grey);
        root.Add(new Button { Interactable = false });
        (window.Color, card._mainIcon.Color) = (Dusk, Palette.Ink.WithAlpha(0.9f));
        root.AddPicture("icons/lock", 92).At(Anchor.TopRight, -62, -232);
        root.AddLabel("Win to unlock", 32, Palette.Lilac).At(Anchor.Bottom, 0, 62);
        return card;
    }

    /// <summary>What owned and locked cards both show: the picture, the tag and the name.</summary>
    private static (Card Card, Image Window) AddFace(UIRect root, Tone tone)
    {
        root.AddPanel("Frame", Skins.Card(tone)).Stretched();
        var (window, picture) = root.AddPortrait(280);
        window.At(Anchor.Top, 0, -143);
        var card = root.Add(new Card
        {
            _mainIcon = picture,
            _tagIcon = root.AddPicture(null, 80).At(Anchor.TopLeft, 32, -30),
            _name = root.AddLabel("", 40, width: 284).At(Anchor.Bottom, 0, 120),
        });
        return (card, window);
    }
}
