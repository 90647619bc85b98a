/*
 * Turns a projectile's picture into a template with a Projectile component on it.
 */
using Game;

namespace Content;

/// <summary>The templates "projectiles/…", one for each picture of that name.</summary>
internal static class ProjectileTemplates
{
    /// <summary>
    /// Gives null when there is no such picture; otherwise the building waits until the recipe is
    /// called.
    /// </summary>
    public static Func<SceneObject>? Recipe(string name) =>
        Art.Exists($"projectiles/{name}") ? () => Build(name) : null;

    private static SceneObject Build(string name)
    {
        // A magic bolt flies at 7 instead of 10 and bursts with its own effect.
        var isMagic = name == "magic_bolt";
        var root = new SceneObject(name);
        root.Transform.AddSprite($"projectiles/{name}", SortingOrders.Projectiles);
        root.Add(new Projectile
        {
            _flySpeed = isMagic ? 7 : 10,
            _hitEffect = Templates.Get(isMagic ? "effects/magic" : "effects/hit"),
        });
        return root;
    }
}
