/*
 * Builds a group of small pictures, each with an animation of its own, for a single burst or an
 * endless rain. Both public methods hand AddConfetti a function that draws random numbers and
 * returns one piece's flight. AddConfetti makes the pieces, calls that function for each, adds a
 * spin and sets the piece moving. Keys in the curves run from 0 to 1 over the length of a clip.
 */
namespace Content;

/// <summary>Confetti for the screens. It starts anew whenever it is switched on.</summary>
internal static class Celebrations
{
    private static readonly Color[] Colors = [Palette.Gold, Palette.Red, Palette.Sky, Palette.Green, Palette.Purple];

    extension(Component parent)
    {
        /// <summary>Flies out from the middle as far as <paramref name="reach"/>, sinks and dwindles.</summary>
        public UIRect AddConfettiBurst(float reach, float seconds) => AddConfetti(parent, 50, (_, dice) =>
        {
            // With a reach of 500 the peaks lie 175 to 500 from the middle. A piece that peaks at
            // (300, 400) ends at (360, -100).
            var peak = Vector2.UnitY.Rotated(dice.Between(-110, 110)) * reach * dice.Between(0.35f, 1);
            var (landing, rise) = (peak.X * 1.2f, dice.Between(0.14f, 0.22f));
            return new AnimationClip(seconds * dice.Between(0.7f, 1))
                .Animate(AnimationClip.Root, Channel.X, Thrown(peak.X, rise, landing))
                .Animate(AnimationClip.Root, Channel.Y, Thrown(peak.Y, rise, peak.Y - reach))
                .Animate(AnimationClip.Root, Channel.Scale, (0, 0), (0.08f, 1), (0.75f, 1), (1, 0));
        });

        /// <summary>Keeps fluttering down over the whole screen.</summary>
        public UIRect AddConfettiRain() => AddConfetti(parent, 60, (piece, dice) =>
        {
            // The sway starts and ends at 0, so X does not jump when the clip loops. Differing
            // heights and lengths keep the pieces out of step.
            var sway = dice.Between(-90, 90);
            piece.At(Anchor.Top, dice.Between(-560, 560), dice.Between(40, 1500));
            return new AnimationClip(dice.Between(8, 14), loop: true)
                .Animate(AnimationClip.Root, Channel.X, (0, 0), (0.3f, sway), (0.6f, -sway), (1, 0))
                .Animate(AnimationClip.Root, Channel.Y, Motions.Steady(-4000));
        }).Stretched();
    }

    /// <summary>
    /// The flight function is called once the piece exists, so it may also place it, as the rain
    /// does.
    /// </summary>
    private static UIRect AddConfetti(Component parent, int count, Func<Image, Dice, AnimationClip> flight)
    {
        var dice = new Dice(count);
        var confetti = parent.AddGroup("Confetti");
        for (var i = 0; i < count; i++)
        {
            // Every fourth piece is a star. As there are five colours, stars come in all of them.
            var art = i % 4 == 0 ? "fx/star" : "fx/confetti";
            var piece = confetti.AddPicture(art, dice.Between(34, 58), Colors[i % Colors.Length]);
            var clip = flight(piece, dice)
                .Animate(AnimationClip.Root, Channel.Angle, Motions.Steady(dice.Between(-1400, 1400)));
            piece.Moving(new AnimatorController().State("Flight", clip));
        }

        return confetti;
    }

    /// <summary>Leaves at speed, is at <paramref name="peak"/> at that phase, and drifts on from there.</summary>
    private static AnimationCurve Thrown(float peak, float phase, float end) => new(
        new Keyframe(0, 0, 0, 2.5f * peak / phase), new Keyframe(phase, peak), new Keyframe(1, end, end - peak, 0));
}
