/*
 * Dresses a biome with ground, plants, light and weather. Build lays the flat pictures first, then
 * both borders, then the weather, and passes one seeded Random through the random steps. Each draw
 * moves that generator on, so adding, removing or reordering one changes what is placed at random
 * after it.
 */
using Game;

namespace Content;

/// <summary>All of a biome that is only there to be looked at. It reaches far enough for the tallest screen.</summary>
internal static class Landscape
{
    private const float Bottom = -7, Top = 21;

    public static void Build(BiomeDesign biome, Transform parent)
    {
        var land = new SceneObject("Landscape", parent);
        land.Add(new SpriteRenderer { Size = new Vector2(40, 60), Color = biome.Ground, SortingOrder = SortingOrders.Ground });

        // Every copy of a biome looks alike, and takes nothing from the game's own random numbers.
        var dice = new Random(7);
        Scatter(land.Transform, dice, biome.Picture("patch"), 2, count: 10, SortingOrders.Ground + 1);
        Scatter(land.Transform, dice, biome.Picture("tuft"), 3, count: 70, SortingOrders.Ground + 2);
        land.Transform.AddSprite(biome.Picture("road"), SortingOrders.Ground + 3, 0, 13.5f);
        land.Transform.AddSprite(biome.Picture("arena"), SortingOrders.Arena, 0, 2.40625f);

        foreach (var side in new[] { -1, 1 })
            PlantBorder(biome, land.Transform, dice, side);
        AddWeather(biome, land.Transform);
    }

    private static void Scatter(Transform land, Random dice, string picture, int variants, int count, int order)
    {
        // Cuts the height of 28 into equal strips with one picture in each, which spreads them
        // evenly: with a count of 10, picture 0 lands between -7 and -4.2.
        for (var i = 0; i < count; i++)
        {
            var y = Bottom + (Top - Bottom) * (i + dice.NextSingle()) / count;
            // Below -1.5 the whole width is open; above it the middle stays free. There i % 2 * 2
            // - 1 is -1 for even i and 1 for odd, so the sides alternate.
            var x = y < -1.5f ? dice.Between(-5, 5) : dice.Between(3.1f, 5) * (i % 2 * 2 - 1);
            land.AddSprite($"{picture}_{1 + dice.Next(variants)}", order, x, y);
        }
    }

    private static void PlantBorder(BiomeDesign biome, Transform land, Random dice, int side)
    {
        for (var y = Bottom + dice.NextSingle(); y < Top; y += dice.Between(1.15f, 1.55f))
        {
            var isUnderWall = y is > 4.7f and < 7.5f;
            if (!isUnderWall)
                Plant(land, biome.Picture($"tree_{1 + dice.Next(3)}"), side * dice.Between(4.45f, 4.95f), y).Stirred(Motions.Sway(1.6f, 3.4f));
            // In the pattern "and" binds before "or": y = -3 and y = 5 get a prop, y = 0 gets
            // none, and y = 8 gets one time in two. The coin is thrown only above 7.5.
            if (y > 7.5f ? dice.Next(2) == 0 : y is < -2.2f or > 4.7f and < 5.6f)
                Plant(land, biome.Picture($"prop_{1 + dice.Next(4)}"), side * (y < 0 ? dice.Between(1, 3.8f) : y < 6 ? 4.5f : dice.Between(3.55f, 3.85f)), y + 0.3f);
        }
    }

    private static SpriteRenderer Plant(Transform land, string picture, float x, float y)
    {
        var plant = land.AddSprite(picture, SortingOrders.Figures);
        // Depth follows height, so that among figures of one sorting order the lower ones stand in
        // front.
        plant.Transform.LocalPosition = new Vector3(x, y, y);
        return plant;
    }

    private static void AddWeather(BiomeDesign biome, Transform land)
    {
        // Sunlight that wanders over the battlefield.
        foreach (var (x, y) in new[] { (-3.4f, 10.4f), (3f, 14.2f) })
        {
            var light = land.AddSprite("fx/glow", SortingOrders.Ground + 4, x, y);
            light.Color = Palette.Paper.WithAlpha(0.3f);
            light.Transform.LocalScale = new Vector3(6, 3.5f, 1);
            light.SceneObject.Add(new SmokeController { _maxSpeed = 0.25f, _acceleration = 0.03f, _isPositive = x < 0 });
        }

        var sky = new SceneObject("Weather", land);
        sky.Transform.LocalPosition = new Vector3(-1, 9, 0);
        sky.Transform.LocalRotation = Quaternion.AboutZ(-140);
        sky.Add(new ParticleEmitter
        {
            Sprite = Art.Get(biome.Picture("mote")),
            SortingOrder = SortingOrders.Bars - 1,
            Rate = 4,
            Area = new Vector2(18),
            Spread = 30,
            Life = (4, 6),
            Speed = (0.4f, 0.8f),
            Size = (0.14f, 0.24f),
            Angle = (0, 360),
            Spin = (-90, 90),
            AlphaOverLife = AnimationCurve.Through((0, 0), (0.2f, 0.9f), (0.8f, 0.9f), (1, 0)),
        });
    }

    /// <summary>
    /// Uses up exactly one draw, which lies from 0 up to but not including 1.
    /// </summary>
    private static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());
}
