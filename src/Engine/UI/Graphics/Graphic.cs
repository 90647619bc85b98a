namespace Engine.UI;

/// <summary>Something that is drawn on a rectangle and can be touched there. An object has one at most.</summary>
public abstract class Graphic : Component
{
    private Tween? _tintFade;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour. Buttons show their state with it, and leave <see cref="Color"/> alone.</summary>
    public Color Tint { get; private set; } = Color.White;

    /// <summary>Whether it catches touches, which it then does however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    public Insets RaycastPadding { get; set; }

    /// <summary>Changes the tint evenly, in real time.</summary>
    public void FadeTint(Color to, float duration)
    {
        _tintFade?.Kill();
        if (duration <= 0 || to == Tint)
        {
            Tint = to;
            return;
        }

        _tintFade = Tween.Value(() => Tint, tint => Tint = tint, to, duration, Color.Lerp)
            .WithEase(Ease.Linear).InRealTime().BoundTo(this);
    }

    internal override void OnAttached()
    {
        if (UIRect.Graphic is not null)
            throw new InvalidOperationException($"{SceneObject} already has a graphic.");

        UIRect.Graphic = this;
    }

    internal abstract void Draw(Painter painter, in Matrix3x2 toScreen, Color tint);
}
