/*
 * Lays out an ability card from panels, pictures and labels, then hands the parts that change to
 * an AbilityCard. Face and back are siblings that fill the same card, and the back starts hidden.
 * The stars are not placed here: the card gets an empty row and two templates, and the same two
 * templates fill the pools in StarPools.
 */
using Game;
using Game.Core;

namespace Content;

/// <summary>The two sides of an ability card.</summary>
internal static class AbilityCards
{
    public const float Width = 334, Height = 720;

    /// <summary>
    /// The pools have to hold the very templates that the cards are given, which is why both sides
    /// reach them through the same two properties.
    /// </summary>
    public static PoolManager.PoolSettings[] StarPools =>
        [new(LitStar.SceneObject, PoolSize: 12), new(UnlitStar.SceneObject, PoolSize: 15)];

    private static UIRect LitStar => Star("icons/star_on");
    private static UIRect UnlitStar => Star("icons/star_off");

    public static AbilityCard Add(UIRect hand, string name)
    {
        var card = hand.AddGroup(name).Sized(Width, Height);
        var face = card.AddPanel("Face", Skins.Card(Tone.Blue)).Stretched();
        face.AddRays(Width - 14, Color.White.WithAlpha(0.8f)).At(Anchor.Top, 0, -166);
        // Made without a picture, as the paragraph below is made without text; the AbilityCard
        // receives both to fill in.
        var icon = face.AddPicture(null, 262).At(Anchor.Top, 0, -166).Moving(Motions.Pulse(1.04f, 1.8f));

        var paper = face.AddPanel("Paper", Skins.Paper).Sized(Width - 40, 250).At(Anchor.Top, 0, -460);
        var stars = face.AddGroup("Stars").Sized(Width, 58).At(Anchor.Top, 0, -322);
        // Negative spacing makes the stars overlap: five of them take 5 * 58 - 4 * 4 = 274 of the
        // card's 334.
        stars.Add(new HorizontalLayout { Spacing = -4 });

        // Only looks like a button. The whole face is made into one below, so a press anywhere on
        // it counts.
        var take = face.AddPanel("Take", Skins.Button(Tone.Green)).Sized(Width - 40, 106).At(Anchor.Bottom, 0, 76);
        take.AddLabel("Take", 50).At(0, Buttons.FaceLift);

        var counter = face.AddPanel("Counter", Skins.Card(Tone.Gold)).Sized(160, 72).At(Anchor.Top, 0, 6);
        counter.BorderScale = 0.7f;
        counter.AddPicture("items/barracks_1", 72).At(-38, 12);

        // The paragraph is 334 - 76 = 258 wide on paper of 294, which leaves a margin of 18 on
        // either side.
        return card.Add(new AbilityCard
        {
            _animationsSettings = Settings.AbilityCardAnimations,
            _mainCanvasGroup = card.Add<CanvasGroup>(),
            _forwardElementsContainer = face.SceneObject,
            _backElementsContainer = AddBack(card),
            _icon = icon,
            _info = paper.AddParagraph("", 36, Width - 76, 200, Palette.Ink).At(0, -6),
            _valueColor = Palette.DarkGreen,
            _getButton = face.MakeButton(),
            _starsTransformParent = stars,
            _activeStarTemplate = LitStar,
            _nonActiveStarTemplate = UnlitStar,
            _counter = counter.SceneObject,
            _counterValue = counter.AddLabel("", 40).At(34, 4),
        });
    }

    private static SceneObject AddBack(UIRect card)
    {
        var back = card.AddPanel("Back", Skins.Card(Tone.Purple)).Stretched();
        back.AddPanel("Inlay", Skins.Round, Palette.Ink.WithAlpha(0.3f)).Stretched(28, 38, 28, 28);
        back.AddPicture("ui/card_seal", 230);
        foreach (var y in new[] { -210, 210 })
            back.AddPicture("fx/spark", 96, Palette.Gold).At(0, y);
        return back.Hidden().SceneObject;
    }

    /// <summary>
    /// The path of the art is also the key of the shared template, so lit and unlit stars stay
    /// apart.
    /// </summary>
    private static UIRect Star(string art) => Templates.Shared(art, () =>
        UIRect.Create("Star").Sized(58, 58).Add(new Image { Sprite = Art.Get(art) }).UIRect);
}
