namespace Content;

/// <summary>Little movements that keep things alive, each for an <see cref="Animator"/> on the thing itself.</summary>
internal static class Motions
{
    /// <summary>The name of every motion's one state.</summary>
    public const string State = "Loop";

    private const float PopSeconds = 0.35f;

    /// <summary>Turns clockwise at an even pace.</summary>
    public static AnimatorController Turn(float seconds) => Loop(seconds, Channel.Angle, Steady(-360));

    public static AnimatorController Sway(float degrees, float seconds) =>
        Swing(seconds, Channel.Angle, -degrees, degrees);

    public static AnimatorController Float(float height, float seconds) => Swing(seconds, Channel.Y, -height, height);

    public static AnimatorController Drift(float width, float seconds) => Swing(seconds, Channel.X, -width, width);

    /// <summary>A flag in the wind.</summary>
    public static AnimatorController Flutter() => Swing(0.9f, Channel.ScaleX, 1, 0.8f);

    public static AnimatorController Pulse(float scale, float seconds) => Swing(seconds, Channel.Scale, 1, scale);

    /// <summary>Springs up from nothing, a while after each switching on.</summary>
    public static AnimatorController PopIn(float delay = 0)
    {
        var seconds = delay + PopSeconds;
        var start = MathF.Max(delay / seconds, 0.01f);
        return Once(new AnimationClip(seconds).Animate(
            AnimationClip.Root, Channel.Scale, (0, 0), (start, 0), (float.Lerp(start, 1, 0.6f), 1.15f), (1, 1)));
    }

    /// <summary>Fades a <see cref="CanvasGroup"/> in after each switching on.</summary>
    public static AnimatorController FadeIn(float seconds) => Once(Fading(seconds));

    /// <summary>Like <see cref="FadeIn"/>, and comes up from below meanwhile.</summary>
    public static AnimatorController RiseIn(float height, float seconds)
    {
        var rise = new AnimationCurve(new Keyframe(0, -height, 0, 3 * height), new Keyframe(1, 0));
        return Once(Fading(seconds).Animate(AnimationClip.Root, Channel.Y, rise));
    }

    /// <summary>Sets a widget moving, in real time.</summary>
    public static T Moving<T>(this T widget, AnimatorController motion) where T : Component
    {
        widget.SceneObject.Add(new Animator { Controller = motion, UsesRealTime = true });
        return widget;
    }

    /// <summary>From 0 to a value at an even pace.</summary>
    public static AnimationCurve Steady(float to) => new(new Keyframe(0, 0, to, to), new Keyframe(1, to, to, to));

    private static AnimationClip Fading(float seconds) => new AnimationClip(seconds).Animate(
        ValueDriver.For<CanvasGroup>(AnimationClip.Root, 1, (group, alpha) => group.Alpha = alpha), (0, 0), (1, 1));

    private static AnimatorController Once(AnimationClip clip) => new AnimatorController().State("Once", clip);

    private static AnimatorController Swing(float seconds, Channel channel, float from, float to) =>
        Loop(seconds, channel, AnimationCurve.Through((0, from), (0.5f, to), (1, from)));

    private static AnimatorController Loop(float seconds, Channel channel, AnimationCurve curve) =>
        new AnimatorController()
            .State(State, new AnimationClip(seconds, loop: true).Animate(AnimationClip.Root, channel, curve));
}
