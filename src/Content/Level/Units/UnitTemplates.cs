/*
 * Builds a unit's template from the name of its rig and the UnitDesign under that name. Build puts
 * body, collider, shadow and health bar on a root object; BuildModel hangs the animated figure
 * below it, and AttackOf turns the design's style into a behaviour. The Unit component comes last
 * and ties these together. PoolsOf lists the unit with the effects and projectile it will spawn,
 * so that they can be pooled beforehand.
 */
using Game;
using Game.Core;

namespace Content;

/// <summary>The templates "units/…": a cut-out figure on a round body, with the behaviours of its design.</summary>
internal static class UnitTemplates
{
    private const float Drag = 8;

    /// <summary>Well above the drag, so that a unit reaches its top speed within a stride.</summary>
    private const float Push = 14;

    /// <summary>How far up its canvas a rig touches the ground.</summary>
    private const float GroundLine = 0.078f;

    /// <summary>
    /// Enlarges the picture and all that is measured from its height, but not the collider, whose
    /// radius comes from the design.
    /// </summary>
    private const float BossScale = 1.25f;

    /// <summary>
    /// An unknown rig gives null. For a known one the design is looked up now and the building put
    /// off until the recipe is called.
    /// </summary>
    public static Func<SceneObject>? Recipe(string rig) =>
        UnitDesign.All.TryGetValue(rig, out var design) ? () => Build(rig, design) : null;

    /// <summary>The pools that must exist before a unit of this rig appears.</summary>
    public static IEnumerable<PoolManager.PoolSettings> PoolsOf(string rig)
    {
        // Unlike Recipe, this throws for a rig that has no design.
        var design = UnitDesign.All[rig];
        // Effect and projectile are null for designs without them, and OfType drops the nulls. A
        // melee rig with no projectile is left with two pools: itself and the puff.
        SceneObject?[] templates =
        [
            Templates.Get($"units/{rig}"), Templates.Get("effects/puff"), EffectOf(design),
            design.Projectile?.SceneObject, design.Projectile?.HitEffect,
        ];
        return templates.OfType<SceneObject>()
            .Select(template => new PoolManager.PoolSettings(template, PoolSize: 2, AutoFillCount: 2));
    }

    private static SceneObject Build(string rig, UnitDesign design)
    {
        var isOurs = design.Team == Team.Player;
        var root = new SceneObject(rig) { Layer = isOurs ? Layers.PlayerUnits : Layers.Enemies };
        // The fixed rotation keeps the figure upright when bodies push each other.
        root.Add(new Body2D { Mass = design.Mass, Drag = Drag, FixedRotation = true });
        root.Add(new CircleCollider2D { Radius = design.Radius });

        // The ending of the rig's name alone makes a boss, with its larger figure, thicker bar,
        // skull and aura.
        var isBoss = rig.EndsWith("_boss", StringComparison.Ordinal);
        var scale = isBoss ? BossScale : 1;
        // The body's canvas is the canvas of the whole figure, so its height, in world units, can
        // size the rest. At a height of 1 the shadow's scale is 0.85 and the bar is 72 wide at
        // 0.98 above the ground.
        var height = scale * Art.Get($"units/{rig}/body").Size.Y / Sprite.PixelsPerUnit;
        var shadow = root.Transform.AddSprite("units/shadow", SortingOrders.Figures - 1);
        shadow.Transform.LocalScale = new Vector3(height * 0.85f);
        var model = BuildModel(rig, design, root.Transform, scale);

        var barSize = new Vector2(72 * height, isBoss ? 34 : 15);
        var (canvas, bar) = root.Transform.AddWorldBar(barSize, isOurs ? Palette.Blue : Palette.Red, y: height * 0.98f);
        if (isBoss)
        {
            bar.Trough.AddPicture("icons/skull", 64).At(Anchor.Left);
            AddAura(root.Transform);
        }

        MoveImplementation move = isOurs ? new GatesMoveImplementation() : new DirectionMoveImplementation();
        // Grows with the mass, so that heavy units are not slower to get going: a mass of 1 gets
        // 14 and a mass of 2 gets 28.
        move._acceleration = Push * design.Mass;
        root.Add(new Unit
        {
            _attackImplementation = AttackOf(design, model),
            _moveImplementation = move,
            _model = model,
            _globalMaterial = Materials.Plain,
            _hitMaterial = Materials.Hit,

            // A boss is hit all the time, and would never get its colours back.
            _hitEffectTime = isBoss ? 0.04f : 0.15f,
            _disableDelay = 0.1f,
            _canvas = canvas.Hidden().SceneObject,
            _healthBar = bar.Fill,
        });
        return root;
    }

    private static void AddAura(Transform root)
    {
        // Two below the figures, and so under the shadow as well. It hangs from the root, where
        // the model's animation does not reach it.
        var aura = root.AddSprite("fx/glow", SortingOrders.Figures - 2, 0, 0.3f);
        (aura.Color, aura.Transform.LocalScale) = (Palette.Red, new Vector3(4.2f, 2.4f, 1));
        aura.SceneObject.Add(new Animator { Controller = Motions.Pulse(1.15f, seconds: 1) });
    }

    /// <summary>All parts of a rig share one canvas, so each hangs at its own pivot.</summary>
    private static Transform BuildModel(string rig, UnitDesign design, Transform root, float scale)
    {
        var model = new SceneObject("Model", root);
        // The Animator and the AnimationScript share this object because the clips' events look
        // for their targets here.
        model.Add(new Animator { Controller = UnitAnimations.For(design.Attack) });
        model.Add<AnimationScript>();

        var figure = new SceneObject(RigParts.Figure, model.Transform).Transform;
        figure.LocalScale = new Vector3(scale);
        foreach (var (name, art) in RigParts.Of(rig))
        {
            // The parts have equal orders and rely on being added from back to front. Anchoring
            // their sorting to the root keeps one unit's parts together when two units overlap.
            var part = figure.AddSprite(art, SortingOrders.Figures).Named(name);
            // Measures from the point where the rig touches the ground, halfway across the canvas,
            // to the part's pivot. At 100 pixels to the unit, a pivot at (0.5, 0.578) on a canvas
            // 200 high gives (0, 0.5 * 200 / 100) = (0, 1).
            var joint = (part.Sprite!.Pivot - new Vector2(0.5f, GroundLine)) * part.Sprite.Size / Sprite.PixelsPerUnit;
            part.Transform.LocalPosition = joint.WithZ();
            part.SortingAnchor = root;
        }

        return model.Transform;
    }

    /// <summary>
    /// Needs the finished model, since a ranged unit shoots from its weapon part. A ranged design
    /// must name a projectile. Summoners get both lists, but the item settings only on the player's
    /// side.
    /// </summary>
    private static AttackImplementation AttackOf(UnitDesign design, Transform model) => design.Attack switch
    {
        AttackStyle.Ranged => new RangeAttackImplementation
        {
            _shootPoint = model.Find(RigParts.Weapon, includeInactive: true)!,
            _projectileTemplate = design.Projectile!,
        },
        AttackStyle.Explosive => new ExplosiveAttackImplementation { _explodeEffect = EffectOf(design)! },
        AttackStyle.Heal => new HealAttackImplementation { _healEffect = EffectOf(design)! },
        AttackStyle.Summon => new SummonAttackImplementation
        {
            _itemsGlobalSettings = design.Team == Team.Player ? Settings.Items : null,
            _playerUnitsData = design.SummonedBuildings,
            _enemyUnitsData = design.SummonedEnemies,
            _summonEffect = EffectOf(design)!,
        },
        _ => new MeleeAttackImplementation(),
    };

    /// <summary>
    /// Null stands for a style without an effect of its own. The styles for which AttackOf insists
    /// on an effect must each have a case here.
    /// </summary>
    private static SceneObject? EffectOf(UnitDesign design) => design.Attack switch
    {
        AttackStyle.Explosive => Templates.Get("effects/blast"),
        AttackStyle.Heal => Templates.Get("effects/heal"),
        AttackStyle.Summon => Templates.Get("effects/summon"),
        _ => null,
    };
}
