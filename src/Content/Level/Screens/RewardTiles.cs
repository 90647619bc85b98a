/*
 * Supplies the reward tiles for the end of a level. Cash and Card pass a recipe to
 * Templates.Shared under a fixed name, and each recipe builds a tile and wires its pictures and
 * labels into a drop component. AddAmount draws the body of the cash tile and also serves the
 * game-over screen directly, for the trophies.
 */
using Game;

namespace Content;

/// <summary>The tiles of the game-over screen.</summary>
internal static class RewardTiles
{
    private const float ShowDuration = 0.25f;
    private static readonly Vector3 ShowScale = new(1.7f);

    public static CashDrop Cash => Templates.Shared("Cash drop", () =>
    {
        var tile = UIRect.Create("Cash drop").Sized(200, 180);
        // The picture stays empty here, because the CashDrop holds the icon and can set it for
        // each currency. Its format rounds to whole numbers: 250 shows as "+250".
        var (icon, value) = AddAmount(tile, null);
        return tile.Add(new CashDrop
        {
            _icon = icon,
            _value = value,
            _valueFormat = "+{0:0}",
            _showScale = ShowScale,
            _showDuration = ShowDuration,
        });
    });

    public static CardDrop Card => Templates.Shared("Card drop", () =>
    {
        var tile = UIRect.Create("Card drop").Sized(212, 316);
        var face = tile.AddPanel("Face", Skins.Card(Tone.Blue)).Stretched();
        var (portrait, icon) = face.AddPortrait(184);
        portrait.At(0, 54);
        var (parts, partsText) = face.AddPartsBar(170, 42);
        parts.Trough.At(Anchor.Bottom, 6, 44);
        // Centred 42 inside the right edge and 88 wide, the badge sticks out by 2 there, and by 28
        // at the top.
        var badge = face.AddPanel("Parts won", Skins.Card(Tone.Gold)).Sized(88, 60).At(Anchor.TopRight, -42, -2);
        badge.BorderScale = 0.6f;
        return tile.Add(new CardDrop
        {
            _mainIcon = icon,
            _name = face.AddParagraph("", 30, 190, 68).At(0, -54),
            _cardsCounter = badge.AddLabel("", 38, width: 76).At(0, 3),
            _cardsCounterFormat = "+{0}",
            _newCardLabel = face.AddNewMark().At(Anchor.TopLeft, 60, -2).SceneObject,
            _fillImage = parts.Fill,
            _fillText = partsText,
            _showScale = ShowScale,
            _showDuration = ShowDuration,
        });
    });

    /// <summary>A picture over a number.</summary>
    public static (Image Icon, Label Value) AddAmount(UIRect parent, string? icon)
    {
        // The boxes overlap: the picture reaches down to 28 - 54 = -26 and the number up to -42 +
        // 32 = -10. The number is added second, so it stays on top.
        var face = parent.AddPanel("Amount", Skins.Paper).Sized(200, 180);
        return (face.AddPicture(icon, 108).At(0, 28), face.AddParagraph("", 50, 180, 64, Palette.Ink).At(0, -42));
    }
}
