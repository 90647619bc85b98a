/*
 * Supplies the templates from which a TutorialManager shows its tools: arrow, finger, text, mask
 * and invisible button. Each property gives Templates.Shared an id and a function that builds the
 * template. The visual tools start from Fading, which keeps them from taking touches, and the two
 * pointers add an Animator through Pointer. The clips find the parts they move by child name, so
 * those names must agree with the ones given in the builders.
 */
using Game.Tutorials;

namespace Content;

/// <summary>What the tutorials' tools show. Arrow and finger have their tip on their position.</summary>
internal static class TutorialViews
{
    /// <summary>
    /// The clips address children by these names, so a child that is not named this way would not
    /// be animated.
    /// </summary>
    private const string Picture = "Picture", Ripple = "Ripple";
    private const float PortraitSize = 150;

    /// <summary>
    /// Replaces only the alpha and keeps the image's colour, so the ripple can be recoloured
    /// without touching the clip.
    /// </summary>
    private static readonly ValueDriver RippleAlpha =
        ValueDriver.For<Image>(Ripple, 0, (image, alpha) => image.Color = image.Color.WithAlpha(alpha));

    /// <summary>
    /// Has no tracks, so the pointer's "Still" state plays it without moving anything.
    /// </summary>
    private static readonly AnimationClip Still = new(1);

    /// <summary>
    /// The first and last keys of each track are equal, so the loop restarts without a jump.
    /// </summary>
    private static readonly AnimationClip Bobbing = new AnimationClip(0.8f, loop: true)
        .Animate(Picture, Channel.Y, (0, 0), (0.5f, -36), (1, 0))
        .Animate(Picture, Channel.ScaleY, (0, 0.92f), (0.25f, 1.04f), (0.75f, 1.04f), (1, 0.92f));

    /// <summary>
    /// The hand reaches the target at 0.3, stays pressed until 0.55 and then returns. The ripple
    /// appears just around the touch, from 0.25, and has faded out by 0.8; being invisible across
    /// the restart, it hides the jump of its scale from 1 back to 0.2.
    /// </summary>
    private static readonly AnimationClip Tapping = new AnimationClip(1.1f, loop: true)
        .Animate(Picture, Channel.X, (0, 22), (0.3f, 0), (0.55f, 0), (1, 22))
        .Animate(Picture, Channel.Y, (0, -40), (0.3f, 0), (0.55f, 0), (1, -40))
        .Animate(Picture, Channel.Scale, (0, 1.05f), (0.3f, 0.88f), (0.55f, 0.88f), (1, 1.05f))
        .Animate(Ripple, Channel.Scale, (0.25f, 0.2f), (0.8f, 1))
        .Animate(RippleAlpha, (0.25f, 0), (0.32f, 0.8f), (0.8f, 0));

    public static ArrowUI Arrow => Templates.Shared("tutorial/arrow", () =>
    {
        var root = Pointer("Arrow", Bobbing);
        // The top pivot puts the arrow's tip on the root's position. The clip moves this child and
        // not the root, so the root stays free to be placed on a target.
        root.AddPicture("tutorial/arrow", 140).Named(Picture).Pivoted(Anchor.Top);
        return root.Add<ArrowUI>();
    });

    public static FingerUI Finger => Templates.Shared("tutorial/finger", () =>
    {
        var root = Pointer("Finger", Tapping);
        // Added before the hand so that it is drawn beneath it, and transparent until the clip
        // raises its alpha.
        root.AddPicture("ui/circle", 170, Color.White.WithAlpha(0)).Named(Ripple);
        var hand = root.AddPicture("tutorial/finger", 190).Named(Picture);
        // Using the sprite's own pivot makes the hand turn about that point, so the tilt of 35
        // degrees does not shift it off the target.
        hand.Pivoted(hand.Sprite!.Pivot).Transform.LocalRotation = Quaternion.AboutZ(35);
        return root.Add<FingerUI>();
    });

    /// <summary>The captain's words: dark on paper, so that they can be read over anything.</summary>
    public static TextUI Text => Templates.Shared("tutorial/text", () =>
    {
        var root = Fading("Text");
        // The opposite insets of 14 move the shadow down without changing its size.
        root.AddPanel("Shadow", Skins.Paper, Palette.Ink.WithAlpha(0.4f)).Stretched(bottom: -14, top: 14);
        root.AddPanel("Paper", Skins.Paper).Stretched();
        var captain = root.AddPicture("avatars/avatar_01", PortraitSize).At(Anchor.Left, PortraitSize / 2 + 24, 4);
        captain.Transform.LocalRotation = Quaternion.AboutZ(4);
        // The portrait is 150 wide and centred at 99, so it ends at 174; the text starts at 198,
        // which leaves 24 between them.
        root.AddParagraph("", 0, 0, 0, Palette.Ink).Stretched(PortraitSize + 48, 28, 32, 18);
        return root.Add<TextUI>();
    });

    /// <summary>
    /// The root and the shade are stretched so that the darkening covers the whole canvas. The zone
    /// is a separate rectangle passed to AttentionMask, so the opening can be placed and sized on
    /// its own.
    /// </summary>
    public static AttentionMask Mask => Templates.Shared("tutorial/mask", () =>
    {
        var root = Fading("Mask").Stretch();
        var zone = UIRect.Create("Hole", root);
        zone.Add(new Hole { CornerRadius = 56, Softness = 14 });
        var shade = UIRect.Create("Shade", root).Stretch()
            .Add(new HoledImage { Color = Palette.Dusk });
        return root.Add(new AttentionMask { _attentionMaskZone = zone, _background = shade });
    });

    /// <summary>
    /// This root is not made by Fading, because it has to receive touches. The transparent image
    /// gives it an area that raycasts can hit.
    /// </summary>
    public static InvisibleLinkedButton InvisibleButton => Templates.Shared("tutorial/button", () =>
    {
        var root = UIRect.Create("Invisible button");
        root.Add(new Image { Color = Color.Clear });
        return root.Add<InvisibleLinkedButton>();
    });

    /// <summary>Guidance never takes a touch: that is left to the blocker and the invisible button.</summary>
    private static UIRect Fading(string name)
    {
        var root = UIRect.Create(name);
        root.Add(new CanvasGroup { BlocksRaycasts = false });
        return root;
    }

    /// <summary>
    /// Gives a pointer its looping motion as "Default" and a motionless "Still" state beside it.
    /// The animator runs on real time, so the hint keeps moving when game time is slowed or
    /// stopped.
    /// </summary>
    private static UIRect Pointer(string name, AnimationClip motion)
    {
        var root = Fading(name);
        root.Add(new Animator
        {
            Controller = new AnimatorController().State("Default", motion).State("Still", Still),
            UsesRealTime = true,
        });
        return root;
    }
}
