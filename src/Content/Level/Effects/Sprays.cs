/*
 * Keeps one emitter for each kind of spray and lets any code fire it through the static Emit. Wake
 * builds the emitters as children and makes this component the current one; until then Emit does
 * nothing.
 */
namespace Content;

/// <summary>
/// The level's small flourishes. They come too often for pooled objects, so each kind has one emitter that is moved
/// to wherever it is needed.
/// </summary>
internal sealed class Sprays : Component
{
    private static readonly RunLocal<Sprays?> Current = new();

    private readonly Dictionary<Spray, ParticleEmitter> _emitters = [];

    /// <summary>Does nothing outside a level.</summary>
    public static void Emit(Spray spray, Vector2 position, int count = 1, float scale = 1)
    {
        // Wake fills in every value of the enum, so the lookup finds a kind once there is a
        // current component.
        if (Current.Value?._emitters[spray] is not { } emitter)
            return;

        // Callers pass world positions, but this sets a local one, so the component's object has
        // to stay at the origin.
        emitter.Transform.LocalPosition = position.WithZ();
        // Set at each call, as the emitter would otherwise keep the last caller's scale.
        emitter.Transform.LocalScale = new Vector3(scale);
        emitter.Emit(count);
    }

    protected override void Wake()
    {
        Current.Value = this;
        foreach (var spray in Enum.GetValues<Spray>())
            _emitters[spray] = new SceneObject($"{spray}", Transform).Add(EmitterOf(spray));
    }

    /// <summary>
    /// A new kind needs its own case, or it falls through to the tile.
    /// </summary>
    private static ParticleEmitter EmitterOf(Spray spray) => spray switch
    {
        Spray.Puff => Particles.Smoke(0, 0.45f, Color.White),
        Spray.Sparkles => Particles.Sparks("fx/spark", 0, 0.4f, Color.White, Palette.Gold),
        Spray.Coins => Particles.Debris("icons/coin", 0, 0.42f, Color.White),
        Spray.Bounce => Particles.Flash("fx/ring", 0.6f, Color.White, count: 0),
        Spray.Slash => Particles.Slash(),
        Spray.Rubble => Particles.Debris("fx/shard", 0, 0.3f, Palette.Lilac, Color.White),
        Spray.Smoke => Particles.Plume("fx/puff", 0.42f, Color.White.WithAlpha(0.9f)),
        Spray.Soot => Particles.Plume("fx/puff", 0.8f, Palette.Panel.WithAlpha(0.6f)),
        Spray.Flame => Particles.Flame(),
        Spray.Glimmer => Particles.Plume("fx/spark", 0.26f, Palette.Paper),
        _ => Particles.VanishingTile(),
    };
}
