/*
 * Turns an effect's name into a function that builds it, or into null for an unknown name. Nothing
 * is made until that function is called; it then creates a fresh set of emitters and Effect hangs
 * them all on one object. The first emitter decides when the whole object switches off, so the
 * order of the layers in a recipe matters.
 */
namespace Content;

/// <summary>The templates "effects/…": short bursts that switch themselves off, and so return to their pools.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// Starts at 60% of the particle's size, is full at a fifth of its life and ends at 10%.
    /// </summary>
    private static readonly AnimationCurve Shrinking = AnimationCurve.Through((0, 0.6f), (0.2f, 1), (1, 0.1f));
    /// <summary>
    /// Starts at a fifth of the size, grows steeply at first and is full only at the end of the
    /// life.
    /// </summary>
    private static readonly AnimationCurve Swelling = new(new Keyframe(0, 0.2f, 0, 2.4f), new Keyframe(1, 1));
    /// <summary>
    /// Opaque until 30% of the life has passed, then fades out evenly.
    /// </summary>
    private static readonly AnimationCurve Fading = AnimationCurve.Through((0.3f, 1), (1, 0));

    /// <summary>The first layer of each effect is the one that lasts longest.</summary>
    public static Func<SceneObject>? Recipe(string name) => name switch
    {
        "puff" => () => Effect(name, Smoke(6, 0.34f, Color.White)),
        "spawn" => () => Effect(name, Smoke(5, 0.3f, Color.White), Flash("fx/ring", 1.1f, Palette.Sky)),
        "hit" => () => Effect(name, Sparks("fx/spark", 4, 0.24f, Color.White, Palette.Gold)),
        "magic" => () => Effect(name, Sparks("fx/star", 6, 0.28f, Palette.Lilac, Palette.Purple), Flash("fx/ring", 1.8f, Palette.Purple)),
        "heal" => () => Effect(name, Rising("fx/plus", Palette.Green), Flash("fx/glow", 1.3f, Palette.Green)),
        "buff" => () => Effect(name, Rising("fx/arrow_up", Palette.Gold), Flash("fx/ring", 1.1f, Palette.Gold)),
        "summon" => () => Effect(name, Rising("fx/star", Palette.Lilac), Flash("fx/rune", 1.2f, Palette.Purple)),
        "blast" => () => Effect(name, Smoke(9, 0.6f, Palette.Lilac), Flash("fx/ring", 2.6f, Palette.Gold), Flash("fx/blast", 2, Color.White)),
        "break" => () => Effect(name, Debris(), Smoke(8, 0.55f, Color.White)),
        "merge" => () => Effect(name, Sparks("fx/star", 10, 0.42f, Palette.Gold, Color.White), Flash("fx/ring", 2, Color.White)),
        _ => null,
    };

    /// <summary>
    /// Needs at least one layer, as the first is indexed without a check.
    /// </summary>
    private static SceneObject Effect(string name, params ParticleEmitter[] layers)
    {
        var root = new SceneObject(name);
        // Only this layer ends the effect, so a longer one behind it would be cut off. In "break"
        // the debris lives up to 0.7 s and the smoke 0.5 s, hence the debris leads.
        layers[0].DeactivateWhenDone = true;
        // The sorting order is set here for all layers, since the methods that make them leave it
        // out.
        foreach (var layer in layers)
            root.Add(layer).SortingOrder = SortingOrders.Effects;
        return root;
    }

    /// <summary>
    /// Speeds grow with the size, so that a cloud keeps its proportions: a size of 0.6 gives
    /// particles of 0.48 to 0.78 at speeds of 1.8 to 4.2. The negative gravity lets the smoke rise.
    /// </summary>
    private static ParticleEmitter Smoke(int count, float size, Color color) => new()
    {
        Sprite = Art.Get("fx/puff"),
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

    private static ParticleEmitter Sparks(string picture, int count, float size, params Color[] colors) => new()
    {
        Sprite = Art.Get(picture),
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
    /// Lives for 0.5 s at least, longer than the 0.3 s of a Flash, so it has to be the first of the
    /// two in a recipe.
    /// </summary>
    private static ParticleEmitter Rising(string picture, Color color) => new()
    {
        Sprite = Art.Get(picture),
        Burst = 3,
        Area = new Vector2(0.6f, 0.4f),
        Spread = 10,
        Life = (0.5f, 0.7f),
        Speed = (1, 1.7f),
        Size = (0.24f, 0.34f),
        Colors = [color],
    };

    /// <summary>
    /// The gravity is strong enough for the fall to be seen: a shard thrown straight up at 5 turns
    /// after about 5 / 14 = 0.36 s, and lives for 0.55 s or more.
    /// </summary>
    private static ParticleEmitter Debris() => new()
    {
        Sprite = Art.Get("fx/shard"),
        Burst = 10,
        Spread = 140,
        Life = (0.55f, 0.7f),
        Speed = (2.5f, 5),
        Size = (0.2f, 0.36f),
        Spin = (-500, 500),
        Gravity = 14,
        Colors = [Palette.Lilac, Palette.Lilac, Palette.Gold],
    };

    /// <summary>One picture that swells and fades.</summary>
    private static ParticleEmitter Flash(string picture, float size, Color color) => new()
    {
        Sprite = Art.Get(picture),
        Burst = 1,
        Life = (0.3f, 0.3f),
        Size = (size, size),
        Colors = [color],
        SizeOverLife = Swelling,
        AlphaOverLife = Fading,
    };
}
