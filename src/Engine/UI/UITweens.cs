/*
 * Builds tweens from a getter, a setter and a target value, each bound to the object it changes.
 * Values pass through the ordinary property setters, so a UIRect is resolved again whenever its
 * tweened value changes.
 */
namespace Engine.UI;

public static class UITweens
{
    extension(UIRect rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.Value(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration, Vector2.Lerp)
                .BoundTo(rect);

        // Replaces only Y in the position held at each write, so X can change meanwhile: (5, 0)
        // tweened to 10 ends at (5, 10).
        public Tween TweenAnchoredY(float to, float duration) =>
            Tween.Float(() => rect.AnchoredPosition.Y,
                y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, duration).BoundTo(rect);

        /// <summary>Tweens <see cref="UIRect.SizeDelta"/>.</summary>
        public Tween TweenSize(Vector2 to, float duration) =>
            Tween.Value(() => rect.SizeDelta, value => rect.SizeDelta = value, to, duration, Vector2.Lerp)
                .BoundTo(rect);
    }

    extension(Graphic graphic)
    {
        public Tween TweenColor(Color to, float duration) =>
            Tween.Value(() => graphic.Color, value => graphic.Color = value, to, duration, Color.Lerp).BoundTo(graphic);

        // Keeps the red, green and blue held at each write, whereas TweenColor overwrites all four
        // channels.
        public Tween TweenAlpha(float to, float duration) =>
            Tween.Float(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, duration)
                .BoundTo(graphic);
    }

    /// <summary>
    /// Drives the group's own Alpha and writes no Graphic's Color.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.Float(() => group.Alpha, alpha => group.Alpha = alpha, to, duration).BoundTo(group);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.Float(() => image.FillAmount, amount => image.FillAmount = amount, to, duration).BoundTo(image);
}
