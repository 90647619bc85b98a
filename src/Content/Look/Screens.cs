using Game.UI;

namespace Content;

/// <summary>The frames that <see cref="Widgets"/> go into: screens, their states and popups.</summary>
internal static class Screens
{
    /// <summary>Arrives a little too far and settles.</summary>
    private static readonly AnimationCurve Overshoot =
        new(new Keyframe(0, 0, 0, 3), new Keyframe(0.7f, 1.06f), new Keyframe(1, 1));

    /// <summary>A canvas over the whole display.</summary>
    public static UIRect Create(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var screen = UIRect.Create(name, parent);
        screen.Add(new Canvas { SortingOrder = sortingOrder });
        screen.Add<CanvasScaler>();
        screen.Add<HitTester>();
        return screen;
    }

    extension(UIRect screen)
    {
        /// <summary>A canvas that fills another, for one of its states or popups. It starts switched off.</summary>
        public UIRect AddState(string name)
        {
            var state = screen.AddGroup(name).Stretched().Hidden();
            state.Add<Canvas>();
            state.Add<HitTester>();
            return state;
        }

        /// <summary>The part of the screen that notches and rounded corners leave free.</summary>
        public UIRect AddSafeArea()
        {
            var area = screen.AddGroup("Safe area").Stretched();
            area.Add<SafeArea>();
            return area;
        }

        /// <summary>Darkens what lies behind, and keeps touches from it.</summary>
        public Image AddShade() => screen.AddPanel("Shade", null, Palette.Shade).Stretched();

        /// <summary>Colours the screen from the top down, and lets rays shine from a height above its middle.</summary>
        public void AddGlowingSky(Color color, Color light, float y)
        {
            const float SolidHeight = 260;
            var sky = screen.AddGroup("Sky").Stretched();
            sky.AddPanel("Depths", null, Color.Lerp(color, Palette.Shade, 0.7f).WithAlpha(1)).Stretched();
            sky.AddPanel("Fade", Skins.Fade, color).Stretched(top: SolidHeight - 1);
            var top = sky.AddPanel("Top", null, color).Stretched(bottom: -SolidHeight);
            top.UIRect.AnchorMin = Anchor.TopLeft;
            sky.AddRays(1900, light.WithAlpha(0.4f)).At(0, y);
            sky.AddPicture("fx/glow", 1100, light.WithAlpha(0.5f)).At(0, y);
        }

        /// <summary>Makes the canvas fade in and out, while each given part slides in from its offset.</summary>
        public void Transitions(params (Component Part, Vector2 From)[] slides)
        {
            screen.Add<CanvasGroup>();
            screen.Add(new CanvasMovableTransition
            {
                _canvasScaler = screen.SceneObject.GetInParents<CanvasScaler>(),
                _movableElements =
                [
                    .. slides.Select(slide => new UIMoveAnimationData
                    {
                        _elementsContainer = slide.Part.UIRect,
                        _hideMoveDelta = slide.From,
                        _appearMoveCurve = Overshoot,
                        _hideMoveCurve = AnimationCurve.EaseInOut,
                    }),
                ],
            });
        }

        /// <summary>Furnishes a popup's canvas with a shade, and a panel under a ribbon that slides in.</summary>
        public Dialog AddDialog(string title, Tone tone, float width, float height)
        {
            screen.AddShade();
            var panel = screen.AddPanel("Panel", Skins.Panel).Sized(width, height);
            var label = panel.AddRibbon(title, tone, MathF.Min(width - 160, 760));
            label.Transform.Parent!.At(Anchor.Top, 0, -6);
            screen.Transitions((panel, new Vector2(0, -220)));
            return new Dialog(panel, label);
        }
    }
}
