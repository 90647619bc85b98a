namespace Content;

/// <summary>
/// The vocabulary of the screens. Each call adds a widget in the middle of its parent and returns it for
/// <see cref="Placement"/>; a widget can be the parent of the next.
/// </summary>
internal static class Widgets
{
    private const float SmallestFont = 28;

    extension(Component parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UIRect AddGroup(string name) => UIRect.Create(name, parent.Transform);

        /// <summary>A stretchable surface, or plain colour when there is no skin. It catches touches.</summary>
        public Image AddPanel(string name, Sprite? skin, Color? color = null) =>
            parent.AddGroup(name).Add(new Image { Sprite = skin, Color = color ?? Color.White });

        /// <summary>A picture in a square, which the game supplies when none is named. Touches pass through.</summary>
        public Image AddPicture(string? art, float size, Color? color = null) => parent.AddGroup(art ?? "Picture")
            .Add(new Image
            {
                Sprite = art is null ? null : Art.Get(art),
                Color = color ?? Color.White,
                PreserveAspect = true,
                RaycastTarget = false,
            }).Sized(size, size);

        /// <summary>One line of outlined lettering. Given a width, it shrinks to stay within it.</summary>
        public Label AddLabel(
            string text,
            float fontSize,
            Color? color = null,
            float? width = null,
            TextAnchor align = TextAnchor.MiddleCenter) =>
            parent.AddGroup("Label").Add(new Label
            {
                Text = text,
                FontSize = fontSize,
                Color = color ?? Color.White,
                Alignment = align,
                AutoSize = width is not null,
                MinFontSize = SmallestFont,
            }).Sized(width ?? 0, fontSize * 1.4f);

        /// <summary>Text that wraps and shrinks to fit its box. Ink lettering, for paper, has no outline.</summary>
        public Label AddParagraph(string text, float fontSize, float width, float height, Color? color = null) =>
            parent.AddGroup("Paragraph").Add(new AdvancedLabel
            {
                Text = text,
                FontSize = fontSize,
                Color = color ?? Color.White,
                Alignment = TextAnchor.MiddleCenter,
                Outline = color != Palette.Ink,
                MinFontSize = SmallestFont,
            }).Sized(width, height);

        /// <summary>A banner with a title on it.</summary>
        public Label AddRibbon(string title, Tone tone, float width)
        {
            var ribbon = parent.AddPanel("Ribbon", Skins.Ribbon(tone)).Sized(width, 150);
            return ribbon.AddLabel(title, 68, width: width - 170).At(0, 17);
        }

        /// <summary>A bar in its dark trough.</summary>
        public Bar AddBar(string name, float width, float height, Color color)
        {
            var trough = parent.AddPanel(name, Skins.Pill, Palette.Ink).Sized(width, height);
            var rim = MathF.Min(5, height / 5);
            var fill = trough.AddPanel("Fill", Skins.BarFill, color).Stretched(rim, rim, rim, rim);
            trough.RaycastTarget = fill.RaycastTarget = false;
            return new Bar(trough, fill);
        }

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public Image AddRays(float size, Color color) =>
            parent.AddPicture("fx/rays", size, color).Moving(Motions.Turn(seconds: 24));
    }
}
