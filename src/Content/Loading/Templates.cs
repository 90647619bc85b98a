namespace Content;

/// <summary>The run's templates by name. Pools know a template by its identity, so each is built only once.</summary>
internal static class Templates
{
    private static readonly RunLocal<Dictionary<string, SceneObject>> Built = new(() => []);

    /// <summary>A template that the settings can name too, such as "units/soldier".</summary>
    public static SceneObject Get(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no template \"{name}\".");

    /// <inheritdoc cref="Get(string)"/>
    public static T Get<T>(string name) where T : Component => Get(name).Require<T>();

    /// <summary>A template that only code refers to: the first request under a name builds it.</summary>
    public static T Shared<T>(string name, Func<T> build) where T : Component =>
        (Built.Value.GetValueOrDefault(name) ?? Remember(name, () => build().SceneObject)).Require<T>();

    public static SceneObject? Find(string name) => Built.Value.GetValueOrDefault(name)
        ?? (name.Split('/', 2) is [var family, var member] && RecipeOf(family, member) is { } recipe
            ? Remember(name, recipe)
            : null);

    /// <summary>How to build a member of a family of templates, or none when there is no such member.</summary>
    private static Func<SceneObject>? RecipeOf(string family, string member) => family switch
    {
        "biomes" => BiomeTemplates.Recipe(member),
        "effects" => EffectTemplates.Recipe(member),
        "projectiles" => ProjectileTemplates.Recipe(member),
        "units" => UnitTemplates.Recipe(member),
        "items" => ItemTemplates.Recipe(member),
        "balls" => Guns.BallRecipe(member),
        "obstacles" => ObstacleTemplates.Recipe(member),
        _ => null,
    };

    private static SceneObject Remember(string name, Func<SceneObject> recipe)
    {
        // Building may have led, through the settings, to the same template; the first one finished stands.
        Built.Value.TryAdd(name, Template.Create(recipe));
        return Built.Value[name];
    }
}
