/*
 * Builds guns and their balls from code. A gun is an item body with a carriage slipped in between
 * figure and picture; the carriage holds the barrels and the flame, and is what the Gun rotates.
 * The firing pattern comes from the caller and gets its fire points here, before the Gun receives
 * it. Balls are separate templates, looked up by the kind of gun that fires them.
 */
using Game;

namespace Content;

/// <summary>Assembles the guns, and the templates "balls/…" that they fire.</summary>
internal static class Guns
{
    private const float BallRadius = 20 / Sprite.PixelsPerUnit;

    /// <summary>Well inside the barrel, so that even a big ball starts clear of the grid's first row.</summary>
    private const float FirePointDistance = 0.28f;

    /// <summary>
    /// Makes one barrel for each angle, and fills in the pattern's fire points, so a pattern object
    /// must not be shared between guns.
    /// </summary>
    public static SceneObject Build(string kind, GunImplementation pattern, int aimedHits, float[] barrelAngles)
    {
        var body = new ItemBody(kind, $"items/{kind}_1", Vector2.One, Palette.Orange);

        // The picture recoils within the carriage, which is what sweeps.
        var carriage = new SceneObject("Carriage", body.Figure).Transform;
        body.Picture.Transform.SetParent(carriage);
        var flame = carriage.AddSprite("fx/muzzle", SortingOrders.Balls + 1, 0, 0.3f);
        // GunRecoil moves the object it sits on, so it goes on the picture and leaves the
        // carriage's rotation alone. The flame hangs on the carriage: it sweeps with the gun but
        // is not jolted.
        body.Picture.SceneObject.Add(new GunRecoil { _attackBar = body.Bar.Fill, _flame = flame.Transform });

        // ToList is needed because AddBarrel creates objects: a lazy query would create another
        // set whenever it was read.
        var aimLines = barrelAngles.Select(angle => AddBarrel(carriage, angle)).ToList();
        // Lines and fire points are the same objects in the same order, so shots leave where the
        // aim is drawn.
        pattern._firePoints = aimLines.ConvertAll(line => line.Transform);
        return body.Become(new Gun
        {
            _layerMask = LayerMask.Of(Layers.Bouncers),
            _fireLines = aimLines,
            _aimLinePointsCount = aimedHits,
            _fillerImage = body.Bar.Fill,
            _rotateModels = [carriage],
            _gunImplementation = pattern,
        });
    }

    /// <summary>
    /// Null means that no ball has this name. Otherwise nothing is built until the returned
    /// function is called, and each call builds a new ball.
    /// </summary>
    public static Func<SceneObject>? BallRecipe(string kind) => kind switch
    {
        "cannon" => () => BuildBall(kind, Color.White),
        "mortar" => () => BuildBall(kind, Palette.Orange),
        "shotgun" => () => BuildBall(kind, Color.FromHex(0xb8fff6)),
        _ => null,
    };

    private static LineRenderer AddBarrel(Transform carriage, float angle)
    {
        var barrel = new SceneObject("Barrel", carriage);
        barrel.Transform.LocalRotation = Quaternion.AboutZ(angle);
        // Turning the offset by the barrel's own angle keeps each muzzle 0.28 from the carriage's
        // middle, facing outwards.
        barrel.Transform.LocalPosition = (Vector2.UnitY.Rotated(angle) * FirePointDistance).WithZ();
        return barrel.Add(new LineRenderer
        {
            Dot = Art.Get("field/aim_dot"),
            Width = 0.16f,
            DotSpacing = 0.26f,
            DotSpeed = 0.5f,
            SortingOrder = SortingOrders.AimLines,
        });
    }

    private static SceneObject BuildBall(string kind, Color trailColor)
    {
        var root = new SceneObject($"{kind} ball");
        var trail = root.Add(new TrailRenderer
        {
            Color = trailColor.WithAlpha(0.8f),
            EndWidth = 0.06f,
            Duration = 0.16f,
            SortingOrder = SortingOrders.Balls - 1,
        });
        root.Add(new SpriteRenderer { Sprite = Art.Get($"balls/{kind}"), SortingOrder = SortingOrders.Balls });
        var ball = root.Add(new Ball { _startRadius = BallRadius, _trailRenderer = trail });
        root.Add(new BallRipples { _ball = ball });
        return root;
    }
}
