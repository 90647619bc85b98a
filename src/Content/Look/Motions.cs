namespace Content;

/// <summary>Endless little movements that keep things alive, each for an <see cref="Animator"/> on the thing itself.</summary>
public static class Motions
{
    /// <summary>Turns clockwise at an even pace.</summary>
    public static AnimatorController Turn(float seconds) => Loop(
        seconds, Channel.Angle, new AnimationCurve(new Keyframe(0, 0, -360, -360), new Keyframe(1, -360, -360, -360)));

    public static AnimatorController Sway(float degrees, float seconds) => Swing(seconds, Channel.Angle, -degrees, degrees);

    public static AnimatorController Float(float height, float seconds) => Swing(seconds, Channel.Y, -height, height);

    public static AnimatorController Pulse(float scale, float seconds) => Swing(seconds, Channel.Scale, 1, scale);

    private static AnimatorController Swing(float seconds, Channel channel, float from, float to) =>
        Loop(seconds, channel, AnimationCurve.Through((0, from), (0.5f, to), (1, from)));

    private static AnimatorController Loop(float seconds, Channel channel, AnimationCurve curve) =>
        new AnimatorController().State("Loop", new AnimationClip(seconds, loop: true).Animate(AnimationClip.Root, channel, curve));
}
