using Game.Core;
using Game.UI;

namespace Content;

/// <summary>The three load screens. They share one colour, so that one can take over from another unseen.</summary>
internal static class LoadScreenTemplates
{
    private const int AboveEveryScreen = 1000;
    private const float Seconds = 0.3f;

    /// <summary>Wide enough to clear the corners of the display at any angle.</summary>
    private const float OpenHole = 2400;

    private const float HoleCorner = 150;

    private static readonly Color Cover = Palette.Panel;

    /// <summary>Hurries through the part of the way that lies outside the display.</summary>
    private static readonly AnimationCurve Iris = new(new Keyframe(0, 0, 2, 2), new Keyframe(1, 1, 0.7f, 0.7f));

    public static void BuildManager(Transform? parent)
    {
        Screens.Create("LoadScreenManager", AboveEveryScreen, parent).Add(new LoadScreenManager
        {
            _loadScreenTemplates = [Template.Create(Fade), Template.Create(Wipe), Template.Create(Cutout)],
        });
    }

    private static FadeInOutLoadScreen Fade()
    {
        var root = UIRect.Create("Fade load screen").Stretch();
        root.Add<CanvasGroup>();
        var screen = new FadeInOutLoadScreen { _backgroundImage = root.Add(new Image { Color = Cover }) };
        return Finish(root, screen, LoadScreens.FadeInOut, AnimationCurve.EaseInOut);
    }

    private static ImageFillOutIn Wipe()
    {
        // The ends are drawn beyond the display, so that they show only while they travel.
        var curtain = Art.Get("ui/wipe");
        var root = UIRect.Create("Wipe load screen").Stretch(Insets.Symmetric(-curtain.Border.X, 0));
        var screen = new ImageFillOutIn { _fillImage = root.Add(new Image { Sprite = curtain, FillAmount = 0 }) };
        return Finish(root, screen, LoadScreens.ImageFillInOut, AnimationCurve.EaseInOut);
    }

    private static CutoutLoadScreen Cutout()
    {
        var root = UIRect.Create("Cut-out load screen").Stretch();
        var hole = UIRect.Create("Hole", root).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(OpenHole));
        hole.Add(new Hole { CornerRadius = HoleCorner });
        hole.Add(new Image { Sprite = Art.Get("ui/cutout_rim") });
        var screen = new CutoutLoadScreen
        {
            _cutoutMask = hole,
            _background = UIRect.Create("Cover", root).Stretch().Add(new CutoutMask { Color = Cover }),
            _endRotationOffset = Quaternion.AboutZ(-120),
        };
        return Finish(root, screen, LoadScreens.CutoutCube, Iris, Seconds * 1.3f);
    }

    private static T Finish<T>(UIRect root, T screen, LoadScreens type, AnimationCurve curve, float seconds = Seconds)
        where T : LoadScreen
    {
        screen._type = type;
        screen._transitionIn = screen._transitionOut = curve;
        screen._transitionInTime = screen._transitionOutTime = seconds;
        return root.Add(screen);
    }
}
