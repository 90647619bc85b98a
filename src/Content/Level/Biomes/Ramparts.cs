using Game;

namespace Content;

/// <summary>The wall with its gates, and the unseen barriers that keep a battle where it belongs.</summary>
internal static class Ramparts
{
    private const float Foot = Heights.WallFoot, Front = Heights.WallFront;

    /// <summary>Half the height of the wall's picture.</summary>
    private const float Middle = 0.69f;

    /// <summary>Beyond anywhere that a unit gets to.</summary>
    private const float Far = 12;

    private const float GateX = 2, GateWidth = 1.1f, BattlefieldWidth = 6.6f;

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
        var stones = masonry.AddPiece(biome.Picture("wall"), 0, Middle).Transform;
        AddVeil(biome, root.Transform);

        var (_, bar) = masonry.AddWorldBar(new Vector2(300, 56), Palette.Green, y: 0.52f);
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

    /// <summary>A hit whitens all of the wall's own sprites. It has only this one, or a siege would blind.</summary>
    private static void AddVeil(BiomeDesign biome, Transform wall)
    {
        var veil = wall.AddPiece(biome.Picture("wall"));
        veil.Transform.LocalPosition = new Vector3(0, Foot + Middle - Front, Foot + 0.248f - Front);
        veil.Color = Color.White.WithAlpha(0.45f);
    }

    private static SpriteRenderer AddPiece(this Transform parent, string art, float x = 0, float y = 0) =>
        parent.AddSprite(art, SortingOrders.Figures, x, y);

    private static SpriteRenderer AddCracks(Transform stones, string art)
    {
        var cracks = stones.AddPiece(art);
        (cracks.Color, cracks.Transform.LocalPosition) = (Color.Clear, new Vector3(0, 0, -0.005f));
        return cracks;
    }

    /// <summary>A gate's own position is the far end of its gateway, for which our units make.</summary>
    private static Gates BuildGate(BiomeDesign biome, Transform masonry, float x)
    {
        const float Depth = Front - Foot - 0.15f;
        var gate = new SceneObject("Gate", masonry) { Layer = Layers.Gates };
        gate.Transform.LocalPosition = new Vector3(x, Depth, -0.01f);
        gate.Add(new BoxCollider2D { IsTrigger = true, Offset = new(0, -1.1f), Size = new(1.8f, 2.2f) });

        var pole = gate.Transform.AddPiece(biome.Picture("flag_pole"), MathF.Sign(x) * 0.5f, 0);
        pole.Transform.AddPiece(biome.Picture("flag"), 0.03f, 0.68f).Stirred(Motions.Flutter());
        gate.Transform.AddPiece(biome.Picture("gate"), 0, 0.75f - Depth);
        gate.Transform.AddPiece(biome.Picture("door_left"), -0.375f, -Depth).Named("Left door");
        gate.Transform.AddPiece(biome.Picture("door_right"), 0.375f, -Depth).Named("Right door");

        gate.Add(new Animator { Controller = Doors });
        return gate.Add<Gates>();
    }

    private static void BuildBarriers(Transform parent)
    {
        // For enemies all that lies behind the wall is solid, so even one that is summoned into it comes out in front.
        Barrier(parent, Layers.EnemyBarrier, left: -Far, bottom: -Far, right: Far, top: Front);

        const float Outer = GateX + GateWidth / 2, Inner = GateX - GateWidth / 2;
        foreach (var (left, right) in new[] { (-Far, -Outer), (-Inner, Inner), (Outer, Far) })
            Barrier(parent, Layers.Wall, left, bottom: Foot + 0.1f, right, top: Front - 0.05f);

        foreach (var left in new[] { -BattlefieldWidth / 2 - 6, BattlefieldWidth / 2 })
            Barrier(parent, Layers.Wall, left, bottom: Front - 0.5f, right: left + 6, top: Front + 29.5f);
    }

    private static void Barrier(Transform parent, int layer, float left, float bottom, float right, float top)
    {
        var area = Rect.Between(new Vector2(left, bottom), new Vector2(right, top));
        var barrier = new SceneObject("Barrier", parent) { Layer = layer };
        barrier.Add(new BoxCollider2D { Offset = area.Center, Size = area.Size });
    }
}
