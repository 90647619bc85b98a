/*
 * Turns a biome's settings into a template. Recipe finds the settings by name, Build assembles
 * landscape, wall, water tiles and enemy data under one root, and Water makes the tile for one
 * pattern of shores.
 */
using Game;

namespace Content;

/// <summary>The templates "biomes/…": landscape, wall, water and enemies.</summary>
internal static class BiomeTemplates
{
    /// <summary>
    /// Gives null for a name without settings. Otherwise the settings are fetched only when the
    /// returned function runs, not when it is asked for.
    /// </summary>
    public static Func<SceneObject>? Recipe(string name) => Settings.Exists($"settings/biomes/{name}")
        ? () => Build(Settings.Get<BiomeDesign>($"settings/biomes/{name}"))
        : null;

    private static SceneObject Build(BiomeDesign design)
    {
        var root = new SceneObject(design.RecordName);
        Landscape.Build(design, root.Transform);
        // The design's table decides which enemies exist here: each kind listed gets the unit
        // template and the pools of its rig, whose name joins the biome's name and the kind in
        // lower case.
        root.Add(new Biome
        {
            _icon = Art.Get(design.Picture("icon")),
            _wall = Ramparts.Build(design, root.Transform),
            _waterCellTemplates = CellNeighborsKey.All.ToDictionary(key => key, key => Water(design, key)),
            _enemiesBiomeData = design.Enemies.ToDictionary(enemy => enemy.Key, enemy => new EnemyBiomeData
            {
                Template = Templates.Get<Unit>($"units/{design.RigOf(enemy.Key)}"),
                Pools = [.. UnitTemplates.PoolsOf(design.RigOf(enemy.Key))],
                Parameters = enemy.Value,
            }),
        });
        return root;
    }

    /// <summary>A tile of water has no collider, so balls fly over it.</summary>
    private static Obstacle Water(BiomeDesign design, CellNeighborsKey shores)
    {
        // The sides choose the picture, whose name also identifies the shared template; the
        // corners are added from the whole key below.
        var picture = design.Picture($"water_{shores.Sides}");
        return Templates.Shared(picture, () =>
        {
            var root = new SceneObject("Water");
            var tile = root.Transform.AddSprite(picture, SortingOrders.Water);
            tile.Transform.AddSprite(design.Picture("ripple"), SortingOrders.Water + 1)
                .Stirred(Motions.Drift(0.12f, 3));
            OutlineTile.AddTo(tile, shores, design.Picture("water_corner_"));
            return root.Add(new Obstacle
            {
                _model = tile.Transform,
                _spriteRenderer = tile,
                _cellRows = ItemCellsRow.Shape("#"),
            });
        });
    }
}
