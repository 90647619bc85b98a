/*
 * Builds the scenery of a biome. Build makes one instance, which holds the biome, the parent of
 * the sprites and the dice, and runs its steps in a fixed order: ground, left border, right
 * border, sunlight, weather. The random steps share the dice, so their order is part of the
 * result.
 */
using Game;

namespace Content;

/// <summary>All of a biome that is only there to be looked at. It reaches far enough for the tallest screen.</summary>
internal sealed class Landscape
{
    private const float Bottom = -7, Top = 21;

    /// <summary>The heights between which the wall leaves no room for trees.</summary>
    private const float WallStart = 4.7f, WallEnd = 7.5f;

    private readonly BiomeDesign _biome;
    private readonly Transform _land;
    /// <summary>
    /// Starts from the same number for each landscape, so a biome looks the same each time. One
    /// draw more or less shifts those that follow.
    /// </summary>
    private readonly Dice _dice = new(7);

    private Landscape(BiomeDesign biome, Transform parent) =>
        (_biome, _land) = (biome, new SceneObject("Landscape", parent).Transform);

    public static void Build(BiomeDesign biome, Transform parent)
    {
        var landscape = new Landscape(biome, parent);
        landscape.LayGround();
        landscape.PlantBorder(side: -1);
        landscape.PlantBorder(side: 1);
        landscape.AddSunlight();
        landscape.AddWeather();
    }

    private void LayGround()
    {
        _land.SceneObject.Add(new SpriteRenderer
        {
            Size = new Vector2(40, 60),
            Color = _biome.Ground,
            SortingOrder = SortingOrders.Ground,
        });
        Scatter("patch", variants: 2, count: 10, SortingOrders.Ground + 1);
        Scatter("tuft", variants: 3, count: 70, SortingOrders.Ground + 2);
        _land.AddSprite(_biome.Picture("road"), SortingOrders.Ground + 3, 0, 13.5f);
        _land.AddSprite(_biome.Picture("arena"), SortingOrders.Arena, 0, 2.40625f);
    }

    /// <summary>Anywhere below the arena; further up, on alternate sides of it and of the road.</summary>
    private void Scatter(string picture, int variants, int count, int sortingOrder)
    {
        for (var i = 0; i < count; i++)
        {
            var side = int.IsEvenInteger(i) ? -1 : 1;
            // One picture falls in each of count equal strips of the 28 units of height. For 70
            // tufts a strip is 0.4 high, so tuft 1 lies between -6.6 and -6.2.
            var y = Bottom + (Top - Bottom) * (i + _dice.NextSingle()) / count;
            var x = y < -1.5f ? _dice.Between(-5, 5) : side * _dice.Between(3.1f, 5);
            _land.AddSprite(AnyOf(picture, variants), sortingOrder, x, y);
        }
    }

    private void PlantBorder(int side)
    {
        // The first stop is less than 1 above Bottom, and the loop ends before Top. The two tests
        // are independent, so a stop can get a tree, a prop, both or neither.
        for (var y = Bottom + _dice.NextSingle(); y < Top; y += _dice.Between(1.15f, 1.55f))
        {
            if (y is <= WallStart or >= WallEnd)
                Plant(AnyOf("tree", 3), side * _dice.Between(4.45f, 4.95f), y).Stirred(Motions.Sway(1.6f, 3.4f));
            if (HasProp(y))
                Plant(AnyOf("prop", 4), side * PropDistance(y), y + 0.3f);
        }
    }

    /// <summary>Props lie below the arena, at the foot of the wall, and here and there beside the road.</summary>
    private bool HasProp(float y) => y switch
    {
        < -2.2f or (> WallStart and < 5.6f) => true,
        > WallEnd => _dice.Next(2) == 0,
        _ => false,
    };

    /// <summary>
    /// Called only for heights that HasProp accepts, so the first case means below -2.2, and the
    /// second 4.7 to 5.6, at the wall's foot.
    /// </summary>
    private float PropDistance(float y) => y switch
    {
        < 0 => _dice.Between(1, 3.8f),
        < WallEnd => 4.5f,
        _ => _dice.Between(3.55f, 3.85f),
    };

    /// <summary>
    /// Next gives 0 to variants - 1 and the pictures are numbered from 1, so a tree's name ends in
    /// 1, 2 or 3.
    /// </summary>
    private string AnyOf(string picture, int variants) => _biome.Picture($"{picture}_{1 + _dice.Next(variants)}");

    private SpriteRenderer Plant(string picture, float x, float y)
    {
        var plant = _land.AddSprite(picture, SortingOrders.Figures);
        // The third coordinate repeats the height to sort the plants: one at 2 stands in front of
        // one at 5.
        plant.Transform.LocalPosition = new Vector3(x, y, y);
        return plant;
    }

    /// <summary>Bright patches that wander over the battlefield.</summary>
    private void AddSunlight()
    {
        foreach (var (x, y) in new[] { (-3.4f, 10.4f), (3f, 14.2f) })
        {
            var light = _land.AddSprite("fx/glow", SortingOrders.Ground + 4, x, y);
            light.Color = Palette.Paper.WithAlpha(0.3f);
            light.Transform.LocalScale = new Vector3(6, 3.5f, 1);
            light.SceneObject.Add(
                new SmokeController { _maxSpeed = 0.25f, _acceleration = 0.03f, _isPositive = x < 0 });
        }
    }

    private void AddWeather()
    {
        var sky = new SceneObject("Weather", _land);
        sky.Transform.LocalPosition = new Vector3(-1, 9, 0);
        sky.Transform.LocalRotation = Quaternion.AboutZ(-140);
        // The alpha curve starts and ends at 0, so motes fade in over the first fifth of their
        // life and out over the last, and none pops into view.
        sky.Add(new ParticleEmitter
        {
            Sprite = Art.Get(_biome.Picture("mote")),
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
}
