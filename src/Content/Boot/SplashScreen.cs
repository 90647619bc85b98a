/*
 * Paints the title picture from back to front: sky, land, garrison, logo. The order of the calls
 * matters, as later pictures cover earlier ones. Picture places a sprite by its pivot, while Drift
 * and PopIn set in motion what is already placed.
 */
namespace Content;

/// <summary>The title: the logo pops into the sky while the garrison lines up before its wall.</summary>
internal static class SplashScreen
{
    private const string Forest = "biomes/forest/";
    private const float LogoHeight = 1390;
    private const float WallFoot = 560;
    private const float WallScale = 1.35f;

    public static void Build()
    {
        var root = UIRect.Create("Splash");
        root.Add<Canvas>();
        root.Add<CanvasScaler>();

        Sky(root);
        Land(root);
        Garrison(root);
        PopIn(Picture(root, "brand/logo", 0, LogoHeight, 1.05f), delay: 0, seconds: 0.5f);
    }

    private static void Sky(UIRect root)
    {
        root.AddPanel("Sky", null, Palette.Sky).Stretched();
        root.AddPanel("Zenith", Art.Get("ui/fade"), Color.FromHex(0x2f7df0)).Stretched(bottom: 900);
        root.AddRays(1840, Color.White.WithAlpha(0.6f)).At(Anchor.Bottom, 0, LogoHeight);
        Drift(Picture(root, "fx/cloud_1", -400, 1790, 1.2f), 260);
        Drift(Picture(root, "fx/cloud_2", 390, 1730, 0.9f), 150);
        Drift(Picture(root, "fx/cloud_2", -430, 1040, 1.3f), 200);
        Drift(Picture(root, "fx/cloud_1", 360, 1010, 1.5f), 300);
    }

    private static void Land(UIRect root)
    {
        Picture(root, "brand/splash_land", 0, 0, 1);
        foreach (var (tree, x, y) in new[] { (1, -340, 715), (3, 330, 715), (2, -480, 690), (1, 480, 690) })
            Picture(root, Forest + "tree_" + tree, x, y, 1.35f);

        // The offset grows with the picture's scale, to keep the foot near WallFoot: 560 + 88 *
        // 1.35 = 678.8 for the wall, and 560 + 182.4 - 8 = 734.4 for the gate.
        Picture(root, Forest + "wall", 0, WallFoot + 88 * WallScale, WallScale);
        Picture(root, Forest + "gate", 0, WallFoot + 96 * 1.9f - 8, 1.9f);
        foreach (var (prop, x, y) in new[] { (1, -450, 500), (2, 460, 490), (3, 440, 50), (1, -470, 30) })
            Picture(root, Forest + "prop_" + prop, x, y, 1.5f);
    }

    private static void Garrison(UIRect root)
    {
        (string Rig, float X, float Y, float Scale)[] lineUp =
        [
            ("bomber", -395, 375, 1.9f), ("healer", 395, 375, 1.9f),
            ("archer", -225, 300, 2.3f), ("mage", 225, 300, 2.3f), ("soldier", 0, 235, 2.9f),
        ];
        // Listed from the back row to the front, so the soldier, lowest and largest, is drawn
        // last. The index also sets the timing below.
        foreach (var (index, (rig, x, y, scale)) in lineUp.Index())
        {
            var size = 128 * scale;
            var figure = root.AddGroup(rig).Sized(size, size).At(Anchor.Bottom, x, y);
            figure.AddPicture("units/shadow", size * 0.62f).At(Anchor.Bottom, 0, size * 0.08f);
            var body = figure.AddGroup("Body");
            foreach (var (_, art) in RigParts.Of(rig))
                body.AddPicture(art, size);

            // Only the body bobs; the shadow stays on the ground. Each figure takes 0.015 seconds
            // longer than the one before, so they fall out of step.
            body.TweenAnchoredY(7 * scale, 0.2f + 0.015f * index).Looping(Tween.Forever, LoopMode.BackAndForth);
            // The later in the list, the sooner it appears: the bomber waits 0.4 seconds, the
            // soldier 0.4 - 0.28 = 0.12.
            PopIn(figure, delay: 0.4f - 0.07f * index, seconds: 0.3f);
        }
    }

    /// <summary>Stands a sprite on its pivot, measured from the middle of the bottom edge.</summary>
    private static UIRect Picture(UIRect root, string name, float x, float y, float scale)
    {
        var sprite = Art.Get(name);
        var rect = UIRect.Create(name, root);
        rect.Pivot = sprite.Pivot;
        rect.Place(Anchor.Bottom, new Vector2(x, y), sprite.Size * scale).Add(new Image { Sprite = sprite });
        return rect;
    }

    /// <summary>
    /// The goal is reckoned from the present position, so the cloud must be placed first. The first
    /// one swings between -400 and -140.
    /// </summary>
    private static void Drift(UIRect cloud, float distance) =>
        cloud.TweenAnchoredPosition(cloud.AnchoredPosition + new Vector2(distance, 0), 7)
            .WithEase(Ease.OutSine).Looping(Tween.Forever, LoopMode.BackAndForth);

    private static void PopIn(UIRect rect, float delay, float seconds)
    {
        // Shrunk at once and not by the sequence, or the picture would show at full size during
        // the delay.
        rect.LocalScale = Vector3.Zero;
        new Sequence().AppendInterval(delay).Append(rect.TweenScale(1, seconds).WithEase(Ease.OutBack)).BoundTo(rect);
    }
}
