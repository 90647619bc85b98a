namespace Engine;

/// <summary>
/// A convex outline that follows its transform, on its object's layer. It belongs to the nearest
/// <see cref="Body2D"/> on or above its object, and is immovable when there is none. An object may carry several.
/// </summary>
public abstract class Collider2D : Component
{
    private readonly ConvexShape _worldShape = new();
    private Vector2[] _outline = [Vector2.Zero];
    private float _radius;
    private int _shapeVersion = -1;
    private int? _listedLayer;

    private protected Collider2D() => Solid = new SolidShape(this);

    /// <summary>Where the outline's origin lies in the object's own space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            SetOutline(_outline, _radius);
        }
    }

    /// <summary>A trigger stops nothing; it tells <see cref="ITriggerListener"/>s what comes and goes.</summary>
    public bool IsTrigger { get; init; }

    internal Body2D? Body { get; private set; }
    internal SolidShape Solid { get; }
    internal bool IsInWorld => _listedLayer is not null;

    /// <summary>From the outline's space to the world.</summary>
    internal Matrix3x2 Placement
    {
        get
        {
            ref readonly var m = ref Transform.LocalToWorld;
            var origin = Vector2.Transform(Offset, m);
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, origin.X, origin.Y);
        }
    }

    internal ConvexShape WorldShape
    {
        get
        {
            var version = Transform.Version;
            if (_shapeVersion != version)
            {
                _shapeVersion = version;
                Describe(_worldShape, Placement);
            }

            return _worldShape;
        }
    }

    internal void Describe(ConvexShape shape, in Matrix3x2 placement) => shape.Set(_outline, _radius, placement);

    internal void FindBody()
    {
        var body = SceneObject.GetInParents<Body2D>();
        if (body != Body)
        {
            Leave();
            Solid.Discard();
            Body?.Colliders.Remove(this);
            Body = body;
            body?.Colliders.Add(this);
        }

        RefreshPresence();
    }

    /// <summary>Enters or leaves the world after a switch was thrown on the collider or on its body.</summary>
    internal void RefreshPresence()
    {
        if (!IsActiveAndEnabled || Body is { IsInWorld: false })
        {
            Leave();
        }
        else if (!IsInWorld)
        {
            _listedLayer = SceneObject.Layer;
            Physics2D.World.Add(this, SceneObject.Layer);
        }
    }

    internal override void OnLayerChanged()
    {
        Leave();
        Solid.Discard();
        RefreshPresence();
    }

    protected override void OnActivate() => FindBody();

    protected override void OnDeactivate() => Leave();

    private protected void SetOutline(Vector2[] points, float radius = 0)
    {
        (_outline, _radius, _shapeVersion) = (points, radius, -1);
        Solid.Discard();
    }

    private void Leave()
    {
        if (_listedLayer is not { } layer)
            return;

        _listedLayer = null;
        Physics2D.World.Remove(this, layer);
    }
}
