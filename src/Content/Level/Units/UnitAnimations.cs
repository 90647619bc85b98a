/*
 * Defines how units move and when their actions take effect. Machine joins the clips into a
 * controller, and For picks the controller that suits an attack style. Clips find the parts of a
 * figure by the names in RigParts, and their events call the AnimationScript or Transform beside
 * the Animator, so the model must carry both. Key times and event times are fractions of a clip's
 * length.
 */
using Game;
using Game.Core;
using static Content.RigParts;

namespace Content;

/// <summary>The five states of every unit. Their clips' events time the strikes and the vanishing.</summary>
internal static class UnitAnimations
{
    /// <summary>Early in its clip, so that even the fastest attacker strikes before the clip starts again.</summary>
    private const float Impact = 0.3f;

    /// <summary>
    /// One controller serves all units of its style, so a change to it reaches every one of them.
    /// </summary>
    private static readonly AnimatorController Swinging = Machine(Swing());
    private static readonly AnimatorController Shooting = Machine(Shoot());
    private static readonly AnimatorController Casting = Machine(Cast());

    /// <summary>
    /// Healers have no speed, and pray where they appear. On the road they would lead the enemies about for ever, with
    /// nobody hurting them and nobody hurting the wall.
    /// </summary>
    private static readonly AnimatorController Praying = Machine(Cast(), gait: Idle());

    /// <summary>
    /// Melee and explosive units share the swing through the last case.
    /// </summary>
    public static AnimatorController For(AttackStyle style) => style switch
    {
        AttackStyle.Ranged => Shooting,
        AttackStyle.Summon => Casting,
        AttackStyle.Heal => Praying,
        _ => Swinging,
    };

    /// <summary>
    /// A gait replaces only the clip played under Run01; the state keeps its name, so code that
    /// asks for running needs no special case.
    /// </summary>
    private static AnimatorController Machine(AnimationClip attack, AnimationClip? gait = null)
    {
        // States with a "then" go on by themselves when their clip ends. Idle and run loop
        // instead, and death and victory lead nowhere, since the unit vanishes at their end.
        var machine = new AnimatorController()
            .State("Appear", Appear(), then: nameof(AnimationStates.Idle01))
            .State(nameof(AnimationStates.Idle01), Idle())
            .State(nameof(AnimationStates.Run01), gait ?? Run())
            .State(nameof(AnimationStates.Attack01), attack.Reports(Impact), then: nameof(AnimationStates.Idle01))
            .State(nameof(AnimationStates.Death01), Death().Vanishes())
            .State(nameof(AnimationStates.Win01), Win().Vanishes());
        // Any state can be left for any other. The integer selects the target and the trigger
        // starts the change, so a matching integer alone does not restart a clip. States are found
        // by the enum member's name, so a new member also needs a state above.
        foreach (var state in Enum.GetValues<AnimationStates>())
        {
            machine.FromAnyState(state.ToString(), Condition.Trigger(AnimationScript.AnyStateParameter),
                Condition.Is(AnimationScript.StateParameter, (int)state));
        }

        return machine;
    }

    /// <summary>
    /// Tells the unit's script that the moment has come. For an attack that is at 0.3 of the clip:
    /// 0.126 seconds into a swing of 0.42, or 0.15 into a cast of 0.5.
    /// </summary>
    private static AnimationClip Reports(this AnimationClip clip, float phase) =>
        clip.Event<AnimationScript>(phase, script => script.OnEventInvoke());

    /// <summary>
    /// The puff comes shortly before the report, so that it hides the end of the shrinking. In the
    /// death clip of 0.5 seconds they fall at 0.425 and 0.5.
    /// </summary>
    private static AnimationClip Vanishes(this AnimationClip clip) => clip.Event<Transform>(0.85f, Puff).Reports(1);

    /// <summary>
    /// Played from a pool, which is why UnitTemplates.PoolsOf lists this effect for each rig.
    /// </summary>
    private static void Puff(Transform model) =>
        PoolManager.instance.PlayEffect(Templates.Get("effects/puff"), model.Position.XY);

    /// <summary>The cross-fade out of this small pose makes a new unit pop up.</summary>
    private static AnimationClip Appear() => new AnimationClip(0.15f).Animate(Figure, Channel.Scale, (0, 0.1f), (1, 1));

    /// <summary>
    /// First and last keys agree on every track, so the loop closes without a jerk. The same holds
    /// for the run.
    /// </summary>
    private static AnimationClip Idle() => new AnimationClip(1.1f, loop: true)
        .Animate(Figure, Channel.ScaleY, (0, 1), (0.5f, 0.96f), (1, 1))
        .Animate(Head, Channel.Angle, (0, -2), (0.5f, 2), (1, -2))
        .Animate(Weapon, Channel.Angle, (0, 3), (0.5f, -5), (1, 3));

    /// <summary>
    /// The feet swing in opposition, and the figure rises twice in a cycle, once for each step, as
    /// the feet pass each other.
    /// </summary>
    private static AnimationClip Run() => new AnimationClip(0.46f, loop: true)
        .Animate(Figure, Channel.Y, (0, 0), (0.25f, 0.06f), (0.5f, 0), (0.75f, 0.06f), (1, 0))
        .Animate(Figure, Channel.Angle, (0, -5), (0.5f, 4), (1, -5))
        .Animate(FrontFoot, Channel.Angle, (0, 32), (0.5f, -32), (1, 32))
        .Animate(BackFoot, Channel.Angle, (0, -32), (0.5f, 32), (1, -32))
        .Animate(Weapon, Channel.Angle, (0, -14), (0.5f, 8), (1, -14))
        .Animate(Offhand, Channel.Angle, (0, 10), (0.5f, -10), (1, 10));

    /// <summary>
    /// The model's parent is the unit's root, whose layer tells the sides apart. The sign of the
    /// world scale follows the way the model faces: an enemy facing left gets an offset of (-0.25,
    /// 0.05), while our units slash 0.75 higher up.
    /// </summary>
    private static void Slash(Transform model)
    {
        var isEnemy = model.Parent!.SceneObject.Layer == Layers.Enemies;
        var reach = new Vector2(0.25f * MathF.Sign(model.WorldScale.X), isEnemy ? 0.05f : 0.75f);
        Sprays.Emit(Spray.Slash, model.Position.XY + reach);
    }

    /// <summary>
    /// The weapon is drawn back until 0.14 and comes down at Impact. The slash is sprayed at 0.2, a
    /// little earlier, so that it is already in sight when the blow counts.
    /// </summary>
    private static AnimationClip Swing() => new AnimationClip(0.42f)
        .Event<Transform>(0.2f, Slash)
        .Animate(Weapon, Channel.Angle, (0, 0), (0.14f, 25), (Impact, -85), (0.55f, -70), (1, 0))
        .Animate(Figure, Channel.Angle, (0, 0), (0.14f, 8), (Impact, -15), (1, 0))
        .Animate(Figure, Channel.X, (0, 0), (0.14f, -0.04f), (Impact, 0.12f), (1, 0))
        .Animate(Figure, Channel.ScaleY, (0, 1), (0.14f, 1.08f), (Impact, 0.92f), (1, 1));

    /// <summary>
    /// The weapon is drawn until 0.2 and is farthest forward at 0.4, so the shot, reported at 0.3,
    /// leaves in the middle of the forward movement.
    /// </summary>
    private static AnimationClip Shoot() => new AnimationClip(0.42f)
        .Animate(Weapon, Channel.Angle, (0, 0), (0.2f, 22), (Impact + 0.1f, -24), (1, 0))
        .Animate(Weapon, Channel.Y, (0, 0), (Impact, 0.06f), (1, 0))
        .Animate(Figure, Channel.Angle, (0, 0), (0.2f, -5), (Impact + 0.1f, 10), (1, 0));

    /// <summary>
    /// Serves summoners and healers alike; the figure and its weapon are at their highest when the
    /// effect is reported.
    /// </summary>
    private static AnimationClip Cast() => new AnimationClip(0.5f)
        .Animate(Weapon, Channel.Y, (0, 0), (Impact, 0.1f), (0.6f, 0.1f), (1, 0))
        .Animate(Figure, Channel.Y, (0, 0), (Impact, 0.14f), (0.7f, 0), (1, 0))
        .Animate(Figure, Channel.ScaleY, (0, 0.9f), (Impact, 1.1f), (0.7f, 0.95f), (1, 1));

    /// <summary>
    /// The figure keeps its size until 0.75, once it has fallen, and then shrinks while the puff
    /// covers it.
    /// </summary>
    private static AnimationClip Death() => new AnimationClip(0.5f)
        .Animate(Figure, Channel.Angle, (0, 0), (0.55f, 88), (0.7f, 80), (1, 88))
        .Animate(Figure, Channel.Y, (0, 0), (0.25f, 0.25f), (0.55f, 0.1f), (1, 0.1f))
        .Animate(Figure, Channel.X, (0, 0), (0.55f, 0.2f))
        .Animate(Weapon, Channel.Angle, (0, 0), (0.6f, -110))
        .Animate(Figure, Channel.Scale, (0, 1), (0.75f, 1), (1, 0.1f));

    /// <summary>
    /// Two hops, with the shrinking held back until 0.82, just ahead of the puff.
    /// </summary>
    private static AnimationClip Win() => new AnimationClip(1)
        .Animate(Figure, Channel.Y, (0, 0), (0.2f, 0.3f), (0.4f, 0), (0.6f, 0.3f), (0.8f, 0))
        .Animate(Weapon, Channel.Y, (0, 0), (0.2f, 0.12f))
        .Animate(Weapon, Channel.Angle, (0, 0), (0.2f, -25), (0.4f, 10), (0.6f, -25), (0.8f, 10))
        .Animate(Figure, Channel.Scale, (0, 1), (0.82f, 1.05f), (1, 0.1f));
}
