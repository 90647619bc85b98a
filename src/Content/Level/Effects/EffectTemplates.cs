/*
 * Picks a recipe by an effect's name and returns a function that builds it, or null for an unknown
 * name. Each call makes new emitters with the methods of Particles, which also set their sorting
 * order, and Effect puts them on one object. That object switches off when its first layer is
 * done, so a recipe must begin with its longest.
 */
using static Content.Particles;

namespace Content;

/// <summary>The templates "effects/…": short bursts that switch themselves off, and so return to their pools.</summary>
internal static class EffectTemplates
{
    /// <summary>The first layer of each effect is the one that lasts longest.</summary>
    public static Func<SceneObject>? Recipe(string name) => name switch
    {
        "puff" => () => Effect(name, Smoke(6, 0.34f, Color.White)),
        "spawn" => () => Effect(name, Smoke(5, 0.3f, Color.White), Flash("fx/ring", 1.1f, Palette.Sky)),
        "hit" => () => Effect(name, Sparks("fx/spark", 4, 0.3f, Color.White, Palette.Gold)),
        "magic" => () => Effect(
            name, Sparks("fx/star", 6, 0.28f, Palette.Lilac, Palette.Purple), Flash("fx/ring", 1.8f, Palette.Purple)),
        "heal" => () => Effect(name, Rising("fx/plus", 3, Palette.Green), Flash("fx/glow", 1.3f, Palette.Green)),
        "buff" => () => Effect(name, Rising("fx/arrow_up", 2, Palette.Gold), Flash("fx/glow", 1.1f, Palette.Gold)),
        "summon" => () => Effect(name, Rising("fx/star", 3, Palette.Lilac), Flash("fx/rune", 1.2f, Palette.Purple)),
        "blast" => () => Effect(
            name,
            Smoke(9, 0.6f, Palette.Lilac),
            Flash("fx/ring", 2.6f, Palette.Gold),
            Flash("fx/blast", 2, Color.White)),
        "break" => () => Effect(
            name,
            Debris("fx/shard", 10, 0.3f, Palette.Lilac, Palette.Lilac, Palette.Gold),
            Smoke(8, 0.55f, Color.White)),
        "merge" => () => Effect(
            name,
            Debris("fx/star", 9, 0.42f, Palette.Gold),
            Sparks("fx/spark", 10, 0.6f, Color.White),
            Flash("fx/rays", 4, Palette.Paper),
            Flash("fx/ring", 2.6f, Color.White)),
        _ => null,
    };

    private static SceneObject Effect(string name, params ParticleEmitter[] layers)
    {
        var root = new SceneObject(name);
        // The other layers have no say in the end. In "merge" the debris lives for up to 0.7 s,
        // the sparks for 0.42 s and the flashes for 0.3 s, so nothing is cut off while the debris
        // leads.
        layers[0].DeactivateWhenDone = true;
        foreach (var layer in layers)
            root.Add(layer);
        return root;
    }
}
