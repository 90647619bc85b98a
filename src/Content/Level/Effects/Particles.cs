/*
 * Makes particle emitters, a new one at each call, from a few numbers and a picture. Those that
 * take a count burst with it for the pooled effects; with a count of 0, or with no burst set, they
 * wait to be told to emit, which is how Sprays uses them. The lifetimes matter beyond this class,
 * because an effect ends with its first layer. The curves are shared by many emitters, so changing
 * one alters several looks at once.
 */
namespace Content;

/// <summary>The emitters that effects and sprays are made of. A count is the burst on being switched on.</summary>
internal static class Particles
{
    /// <summary>
    /// Pops from 60% to full size within a fifth of the life, then dwindles to 10%.
    /// </summary>
    private static readonly AnimationCurve Shrinking = AnimationCurve.Through((0, 0.6f), (0.2f, 1), (1, 0.1f));
    /// <summary>
    /// Grows from a fifth of the size, fast at first and gently towards the end.
    /// </summary>
    private static readonly AnimationCurve Swelling = new(new Keyframe(0, 0.2f, 0, 2.4f), new Keyframe(1, 1));
    /// <summary>
    /// Keeps the picture opaque for the first 30% of its life.
    /// </summary>
    private static readonly AnimationCurve Fading = AnimationCurve.Through((0.3f, 1), (1, 0));

    /// <summary>
    /// Size sets the speed as well, so a bigger cloud also spreads further: 0.34 gives speeds of
    /// about 1 to 2.4. Drag soon slows the puffs, and the negative gravity carries them up.
    /// </summary>
    public static ParticleEmitter Smoke(int count, float size, Color color) => new()
    {
        Sprite = Art.Get("fx/puff"),
        SortingOrder = SortingOrders.Effects,
        Burst = count,
        Life = (0.35f, 0.5f),
        Speed = (size * 3, size * 7),
        Size = (size * 0.8f, size * 1.3f),
        Angle = (0, 360),
        Drag = 5,
        Gravity = -2,
        Colors = [color],
        SizeOverLife = Shrinking,
    };

    /// <summary>
    /// As with smoke, the speed follows the size, here at 8 to 14 times it. The life of at most
    /// 0.42 s is shorter than that of Debris, which must therefore come first where both are used.
    /// </summary>
    public static ParticleEmitter Sparks(string picture, int count, float size, params Color[] colors) => new()
    {
        Sprite = Art.Get(picture),
        SortingOrder = SortingOrders.Effects,
        Burst = count,
        Life = (0.3f, 0.42f),
        Speed = (size * 8, size * 14),
        Size = (size * 0.7f, size * 1.2f),
        Spin = (-300, 300),
        Drag = 5,
        Colors = colors,
        SizeOverLife = Shrinking,
    };

    /// <summary>
    /// The small spread keeps the pictures moving almost straight up, and the area sets them apart
    /// from each other at the start.
    /// </summary>
    public static ParticleEmitter Rising(string picture, int count, Color color) => new()
    {
        Sprite = Art.Get(picture),
        SortingOrder = SortingOrders.Effects,
        Burst = count,
        Area = new Vector2(0.6f, 0.4f),
        Spread = 10,
        Life = (0.5f, 0.7f),
        Speed = (1, 1.7f),
        Size = (0.24f, 0.34f),
        Colors = [color],
    };

    /// <summary>Flies up and falls.</summary>
    public static ParticleEmitter Debris(string picture, int count, float size, params Color[] colors) => new()
    {
        Sprite = Art.Get(picture),
        SortingOrder = SortingOrders.Effects,
        Burst = count,
        Spread = 140,
        Life = (0.55f, 0.7f),
        Speed = (2.5f, 5),
        Size = (size * 0.65f, size * 1.2f),
        Spin = (-500, 500),
        Gravity = 14,
        Colors = colors,
    };

    /// <summary>One picture that swells and fades.</summary>
    public static ParticleEmitter Flash(string picture, float size, Color color, int count = 1) => new()
    {
        Sprite = Art.Get(picture),
        SortingOrder = SortingOrders.Effects,
        Burst = count,
        Life = (0.3f, 0.3f),
        Size = (size, size),
        Colors = [color],
        SizeOverLife = Swelling,
        AlphaOverLife = Fading,
    };

    /// <summary>Drifts up slowly, and spreads as it thins.</summary>
    public static ParticleEmitter Plume(string picture, float size, Color color) => new()
    {
        Sprite = Art.Get(picture),
        SortingOrder = SortingOrders.Projectiles,
        Spread = 40,
        Life = (1.4f, 1.7f),
        Speed = (0.3f, 0.3f + size / 2),
        Size = (size * 0.8f, size * 1.1f),
        Angle = (0, 360),
        Spin = (-40, 40),
        Colors = [color],
        SizeOverLife = Swelling,
    };

    /// <summary>
    /// Sorts one above Plume, so that a fire is not hidden by its own soot. The small range of
    /// angles keeps the flames upright.
    /// </summary>
    public static ParticleEmitter Flame() => new()
    {
        Sprite = Art.Get("fx/flame"),
        SortingOrder = SortingOrders.Projectiles + 1,
        Area = new Vector2(0.25f, 0),
        Spread = 20,
        Life = (0.6f, 0.75f),
        Speed = (0.3f, 0.6f),
        Size = (0.6f, 0.8f),
        Angle = (-12, 12),
        SizeOverLife = Shrinking,
    };

    /// <summary>
    /// Turns by 80 to 100 degrees in its 0.2 s, which makes the sweep of the stroke.
    /// </summary>
    public static ParticleEmitter Slash() => new()
    {
        Sprite = Art.Get("fx/slash"),
        SortingOrder = SortingOrders.Projectiles,
        Life = (0.2f, 0.2f),
        Size = (0.7f, 0.8f),
        Angle = (20, 140),
        Spin = (-500, -400),
        SizeOverLife = Swelling,
    };

    /// <summary>
    /// The lifetimes differ, so that cells removed together do not all vanish at the same moment.
    /// </summary>
    public static ParticleEmitter VanishingTile() => new()
    {
        Sprite = Art.Get("field/cell_empty"),
        SortingOrder = SortingOrders.Cells,
        Life = (0.3f, 0.55f),
        Size = (1, 1),
        SizeOverLife = AnimationCurve.Through((0, 1), (1, 0.3f)),
    };
}
