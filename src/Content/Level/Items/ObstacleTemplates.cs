/*
 * Finds the footprint for an obstacle's name and builds the obstacle around it, on the same body
 * as buildings and guns. The footprint supplies the outline, the covered cells and the size.
 */
using Game;
using Game.Core;

namespace Content;

/// <summary>The templates "obstacles/…". A level gives each its health and its rewards.</summary>
internal static class ObstacleTemplates
{
    /// <summary>
    /// The footprint decides whether a kind exists: without one there is no recipe, and the result
    /// is null.
    /// </summary>
    public static Func<SceneObject>? Recipe(string kind) =>
        FootprintOf(kind) is { } footprint ? () => Build(kind, footprint) : null;

    private static Footprint? FootprintOf(string kind) => kind switch
    {
        "rock" => Footprint.Mound,
        "crate" => Footprint.Box(1, 1),
        "stump" => Footprint.Round,
        "crystal" => Footprint.Diamond,
        "log" => Footprint.Box(2, 1),
        "boulder" => Footprint.BigMound,
        _ => null,
    };

    private static SceneObject Build(string kind, Footprint footprint)
    {
        // The bar starts full, unlike that of other items, which starts empty.
        var body = new ItemBody(kind, $"obstacles/{kind}", footprint.Size, Palette.Red, fill: 1);
        // The pool and the obstacle must name the same template, so it is fetched once and given
        // to both.
        var rubble = Templates.Get("effects/break");
        footprint.AddOutlineTo(body.Root);
        return body.Become(new Obstacle
        {
            _pools = [new PoolManager.PoolSettings(rubble, PoolSize: 2)],
            _cellRows = footprint.Cells,
            _destroyEffectTemplate = rubble,
            _fillerImage = body.Bar.Fill,
            _shakeDuration = 0.25f,
            _shakeStrength = new Vector2(0.07f, 0.04f),
            _shakeVibrato = 24,
        });
    }
}
