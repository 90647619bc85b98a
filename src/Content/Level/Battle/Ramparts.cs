using Game;

namespace Content;

/// <summary>The wall with its gates, and the unseen barriers that keep a battle where it belongs.</summary>
internal static class Ramparts
{
    /// <summary>Where the wall's picture stands on the field.</summary>
    private const float Foot = 6;

    /// <summary>The wall's far side: enemies are stopped here, and measure their reach to here.</summary>
    private const float Front = 7.3f;

    /// <summary>Half the height of the wall's picture.</summary>
    private const float Middle = 0.69f;

    private const float GateX = 2, Gateway = 1.1f, BattlefieldWidth = 6.6f;

    private static readonly AnimatorController Doors = new AnimatorController { CrossFade = 0.18f }
        .State("Closed", new AnimationClip(1))
        .State("Open", new AnimationClip(1)
            .Animate("Left door", Channel.ScaleX, (0, 0.15f)).Animate("Right door", Channel.ScaleX, (0, 0.15f)))
        .Transition("Closed", "Open", Condition.Is("IsOpened", true))
        .Transition("Open", "Closed", Condition.Is("IsOpened", false));

    public static Wall Build(BiomeDesign biome, Transform parent)
    {
        var root = new SceneObject("Wall", parent);
        root.Transform.LocalPosition = new Vector3(0, Front, 0);
        BuildBarriers(parent);

        // The masonry sorts as if it stood at its foot, so that our units disappear into the gateways.
        var masonry = new SceneObject("Masonry", parent).Transform;
        masonry.LocalPosition = new Vector3(0, Foot, Foot + 0.25f);
        var stones = masonry.AddSprite(biome.Picture("wall"), SortingOrders.Figures, 0, Middle).Transform;

        // A hit whitens all of the wall's own sprites. It has only this veil, or a siege would be blinding.
        var veil = root.Transform.AddSprite(biome.Picture("wall"), SortingOrders.Figures);
        veil.Transform.LocalPosition = new Vector3(0, Foot + Middle - Front, Foot + 0.248f - Front);
        veil.Color = Color.White.WithAlpha(0.45f);

        var canvas = WorldCanvas.Create("Health", masonry, new Vector2(300, 56), SortingOrders.Bars);
        canvas.Transform.LocalPosition = new Vector3(0, 0.52f, 0);
        var bar = canvas.AddBar("Bar", 300, 56, Palette.Green);

        var (fineCracks, deepCracks) = (AddCracks(stones, "field/cracks_1"), AddCracks(stones, "field/cracks_2"));
        var wall = root.Add(new Wall
        {
            _gates = [BuildGate(biome, masonry, -GateX), BuildGate(biome, masonry, GateX)],
            _globalMaterial = Materials.Plain,
            _hitMaterial = Materials.Hit,
            _hitEffectTime = 0.15f,
            _wallHealthBar = bar.Fill,
            _wallHealthValue = bar.Trough.AddLabel("", 38),
        });
        root.Add(new WallDamage
        {
            _wall = wall,
            _stones = stones,
            _fineCracks = fineCracks,
            _deepCracks = deepCracks,
            _bar = bar.Fill,
        });
        return wall;
    }

    private static SpriteRenderer AddCracks(Transform stones, string art)
    {
        var cracks = stones.AddSprite(art, SortingOrders.Figures);
        (cracks.Color, cracks.Transform.LocalPosition) = (Color.Clear, new Vector3(0, 0, -0.005f));
        return cracks;
    }

    /// <summary>A gate's own position is the far end of its gateway, for which our units make.</summary>
    private static Gates BuildGate(BiomeDesign biome, Transform masonry, float x)
    {
        const float Depth = Front - Foot - 0.15f;
        var gate = new SceneObject("Gate", masonry) { Layer = Layers.Gates };
        gate.Transform.LocalPosition = new Vector3(x, Depth, -0.01f);
        gate.Add(new BoxCollider2D { IsTrigger = true, Offset = new Vector2(0, -1.1f), Size = new Vector2(1.8f, 2.2f) });

        var pole = gate.Transform.AddSprite(biome.Picture("flag_pole"), SortingOrders.Figures, MathF.Sign(x) * 0.5f, 0);
        pole.Transform.AddSprite(biome.Picture("flag"), SortingOrders.Figures, 0.03f, 0.68f).Stirred(Motions.Flutter());
        gate.Transform.AddSprite(biome.Picture("gate"), SortingOrders.Figures, 0, 0.75f - Depth);
        gate.Transform.AddSprite(biome.Picture("door_left"), SortingOrders.Figures, -0.375f, -Depth).Named("Left door");
        gate.Transform.AddSprite(biome.Picture("door_right"), SortingOrders.Figures, 0.375f, -Depth).Named("Right door");

        gate.Add(new Animator { Controller = Doors });
        return gate.Add<Gates>();
    }

    private static void BuildBarriers(Transform parent)
    {
        // For enemies all that lies behind the wall is solid, so even one that is summoned into it comes out in front.
        Barrier(parent, Layers.EnemyBarrier, Rect.Between(new Vector2(-12, -12), new Vector2(12, Front)));

        const float Outer = GateX + Gateway / 2, Inner = GateX - Gateway / 2;
        foreach (var (left, right) in new[] { (-12, -Outer), (-Inner, Inner), (Outer, 12) })
            Barrier(parent, Layers.Wall, Rect.Between(new Vector2(left, Foot + 0.1f), new Vector2(right, Front - 0.05f)));

        foreach (var left in new[] { -BattlefieldWidth / 2 - 6, BattlefieldWidth / 2 })
            Barrier(parent, Layers.Wall, new Rect(left, Front - 0.5f, 6, 30));
    }

    private static void Barrier(Transform parent, int layer, Rect area) =>
        new SceneObject("Barrier", parent) { Layer = layer }.Add(new BoxCollider2D { Offset = area.Center, Size = area.Size });
}
