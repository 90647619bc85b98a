/*
 * Follows an item's picture from frame to frame and keeps its ornaments in step. AddTo hangs the
 * component and its two sprites on the figure, so they pop and glide with the picture. A changed
 * sprite is the signal to choose shield and vent again; sorting order, arrow and puffs are worked
 * out every frame.
 */
using Game;

namespace Content;

/// <summary>
/// What an item wears besides its picture: a shield with its merge level, an arrow while the held item could merge
/// into it, and the smoke from its chimney.
/// </summary>
internal sealed class ItemTrim : Component
{
    /// <summary>
    /// Per second, so the arrow grows or shrinks fully in 1/8 of a second.
    /// </summary>
    private const float HintRate = 8;
    private const float SecondsBetweenPuffs = 0.5f;

    /// <summary>Where something rises from a picture, measured from its middle.</summary>
    private static readonly (string Picture, Spray Spray, Vector2 Offset)[] Vents =
    [
        ("items/barracks_1", Spray.Smoke, new(0.23f, 0.5f)),
        ("items/barracks_2", Spray.Smoke, new(-0.24f, 0.48f)),
        ("items/blacksmith_shop", Spray.Smoke, new(-0.64f, 0.42f)),
        ("items/guild_1", Spray.Smoke, new(0.57f, 0.9f)),
        ("items/guild_2", Spray.Smoke, new(0.56f, 0.68f)),
        ("items/arsenal", Spray.Glimmer, new(0.33f, 0.42f)),
        ("items/altar", Spray.Glimmer, new(0, 0.35f)),
        ("items/magicians_tower", Spray.Glimmer, new(0.1f, 0.8f)),
    ];

    [Authored] internal DraggableItem _item = null!;
    [Authored] internal SpriteRenderer _rank = null!;
    [Authored] internal SpriteRenderer _mergeHint = null!;

    private Sprite? _shown;
    /// <summary>
    /// Index into Vents, or -1 for a picture that gives off nothing.
    /// </summary>
    private int _vent;
    private float _secondsToPuff;
    private float _hint;

    private SpriteRenderer Picture => _item._spriteRenderer;

    public static void AddTo(Transform figure, DraggableItem item, Vector2 size)
    {
        // One cell gives (0.35, 0.33): the shield goes to the left of the middle, the arrow to the
        // right, both at that height.
        var corner = size / 2 - new Vector2(0.15f, 0.17f);
        figure.SceneObject.Add(new ItemTrim
        {
            _item = item,
            _rank = figure.AddSprite("field/rank_2", SortingOrders.Items, -corner.X, corner.Y),
            _mergeHint = figure.AddSprite("icons/arrow_up", SortingOrders.Effects, corner.X, corner.Y),
        });
    }

    protected override void LateUpdate()
    {
        if (Picture.Sprite != _shown)
            Dress();
        // Repeated each frame, because dragging and the inventory change the picture's order, and
        // the shield must stay just above it.
        _rank.SortingOrder = Picture.SortingOrder + 1;

        // The hit effect of the picture's material doubles as the merge signal: above zero the
        // arrow grows, and it beats with the value.
        var pulse = Picture.SharedMaterial.GetFloat(Material.HitEffect);
        _hint = Maths.Clamp01(_hint + (pulse > 0 ? HintRate : -HintRate) * Clock.RealDeltaTime);
        _mergeHint.Enabled = _hint > 0;
        _mergeHint.Transform.LocalScale = new Vector3(_hint * (0.5f + 0.14f * pulse));

        // Puffs run on game time, the arrow on real time. Without a vent this keeps falling, so a
        // picture that gains one puffs at once.
        _secondsToPuff -= Clock.DeltaTime;
        if (_vent >= 0 && _secondsToPuff <= 0)
        {
            _secondsToPuff = SecondsBetweenPuffs;
            Sprays.Emit(Vents[_vent].Spray, Transform.TransformPoint(Vents[_vent].Offset.WithZ()).XY);
        }
    }

    private void Dress()
    {
        _shown = Picture.Sprite;
        // Matching by prefix lets "items/arsenal" cover all its levels, while "items/barracks_1"
        // and "items/barracks_2" have their chimneys in different places. The first match wins.
        _vent = Array.FindIndex(Vents, vent => _shown!.Name.StartsWith(vent.Picture, StringComparison.Ordinal));
        // An item that was never merged, at level 1, wears no shield.
        _rank.Enabled = _item.MergeLevel > 1;
        if (_rank.Enabled)
            _rank.Sprite = Art.Get($"field/rank_{_item.MergeLevel}");
    }
}
