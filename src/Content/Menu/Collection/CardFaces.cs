/*
 * Builds the collection's owned and locked cards on a shared face. AddFace makes the frame,
 * portrait, tag and name and puts the Card component on the root; the two builders then fill in or
 * recolour what differs. Owned and Locked offer the results as shared templates, and the
 * collection screen also calls BuildOwned directly for a card that stands in its grid from the
 * start.
 */
using Game;

namespace Content;

/// <summary>The cards of the collection.</summary>
internal static class CardFaces
{
    public static readonly Vector2 Size = new(316, 424);

    public static Card Owned => Templates.Shared("menu/card", () => BuildOwned(null));
    public static Card Locked => Templates.Shared("menu/locked_card", BuildLocked);

    /// <summary>
    /// With a grid the card becomes its child; null, which Owned passes, leaves it without a
    /// parent, as a template.
    /// </summary>
    public static Card BuildOwned(Transform? grid)
    {
        var root = UIRect.Create("Card", grid).Sized(Size.X, Size.Y);
        var (card, _) = AddFace(root, Tone.Blue);
        root.MakeUntintedButton();

        var level = root.AddPanel("Level", Skins.Card(Tone.Purple)).Sized(116, 60).At(Anchor.TopRight, -66, -246);
        level.BorderScale = 0.6f;
        card._levelNumber = level.AddLabel("", 36, width: 100).At(0, 3);
        card._levelFormat = "Lv {0}";

        (var parts, card._fillText) = root.AddPartsBar(216, 52);
        // Centred, the bar spans 50 to 266 of the card's 316, and its icon reaches 26 further
        // left, to 24.
        parts.Trough.At(Anchor.Bottom, 0, 60);
        card._fillImage = parts.Fill;
        card._newCardLabel = root.AddNewMark().At(Anchor.TopRight, -62, -22).Hidden().SceneObject;
        card._attentionSign = AddLevelUpSign(root);
        return card;
    }

    /// <summary>A golden frame that covers the plain one, with a hopping arrow.</summary>
    private static SceneObject AddLevelUpSign(UIRect root)
    {
        var sign = root.AddPanel("Level-up sign", Skins.Card(Tone.Gold)).Stretched().Hidden();
        // Added last, the sign would cover the whole face. Index 1 puts it just above the plain
        // frame, which must therefore stay the root's first child, and below the portrait and
        // lettering. The arrow is the sign's child, so both appear and vanish together.
        sign.Transform.SiblingIndex = 1;
        sign.AddPicture("icons/arrow_up", 70).At(Anchor.BottomRight, -24, 56).Moving(Motions.Float(7, seconds: 0.8f));
        return sign.SceneObject;
    }

    private static Card BuildLocked()
    {
        var root = UIRect.Create("Locked card").Sized(Size.X, Size.Y);
        var (card, window) = AddFace(root, Tone.Grey);
        root.Add(new Button { Interactable = false });
        window.Sprite = Art.Get("ui/portrait_misty");
        card._mainIcon.Color = new Color(0.1f, 0.04f, 0.36f, 0.6f);
        root.AddPicture("icons/lock", 92).At(Anchor.TopRight, -62, -232);
        root.AddLabel("Win to unlock", 32, Palette.Paper).At(Anchor.Bottom, 0, 62);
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
