namespace Engine;

/// <summary>An object's place in the hierarchy and in space.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _stale = true;
    private int _version;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of this scale and all those above it.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
                Recompute();
            return ref _localToWorld;
        }
    }

    /// <summary>The place among the siblings, clamped when set. In a canvas, later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.ChildList.Remove(this);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Changes whenever the placement in the world may have changed.</summary>
    internal int Version
    {
        get
        {
            if (_stale)
                Recompute();
            return _version;
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of a parent, or a root of its own scene when there is none.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = parent is null ? SceneObject.Scene : null;
        SceneObject.LeaveRoot();
        Detach();
        Parent = parent;
        parent?.ChildList.Add(this);
        parent?.OnChildrenChanged();
        Invalidate();
        OnParentChanged();

        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));

        SceneObject.SettleFate();
        if (scene is null)
            SceneObject.RefreshActivity();
        else
            SceneObject.MoveToRoot(scene);
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        var offset = (Parent?.InverseTransformPoint(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Quaternion.Inverse(_localRotation).Rotate(offset), _localScale);
    }

    /// <summary>Leaves the parent's list of children.</summary>
    internal void Detach()
    {
        if (Parent?.ChildList.Remove(this) == true)
            Parent.OnChildrenChanged();
    }

    private protected virtual void OnParentChanged()
    {
    }

    private protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>An axis that is scaled to nothing is left as it is.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    /// <summary>Much is set anew every frame to what it already is, which must not cost a walk of the tree.</summary>
    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _stale = false;
        _version++;
    }
}
