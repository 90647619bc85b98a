namespace Engine.UI;

/// <summary>
/// A transform with a rectangle. Its two anchors mark a region of the parent's rectangle; it is as large as that
/// region plus <see cref="SizeDelta"/>, and its pivot lies <see cref="AnchoredPosition"/> away from the same point of
/// the region. Every change takes effect at once, also on inactive objects.
/// </summary>
public sealed class UIRect : Transform
{
    private Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f);
    private Vector2 _anchoredPosition, _sizeDelta = new(100);
    private bool _fillsScreen;

    /// <summary>From (0, 0) at the parent's bottom left to (1, 1) at its top right.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The size beyond that of the anchors' region: the size itself when the anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _fillsScreen ? Rect.Size : _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            if (_fillsScreen)
                return;

            _anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The upright box round the rectangle in the world, which on an overlay canvas is the screen.</summary>
    public Rect WorldBounds => Bounds(Rect, Flattened);

    // The parts that drawing, hit tests and layout would otherwise search the object for in every frame.
    internal Graphic? Graphic { get; set; }
    internal Canvas? Canvas { get; set; }
    internal CanvasGroup? Group { get; set; }
    internal HitTester? HitTester { get; set; }
    internal RectMask? Mask { get; set; }
    internal Hole? Hole { get; set; }
    internal ScrollView? ScrollView { get; set; }
    internal LayoutGroup? LayoutGroup { get; set; }
    internal ContentFitter? Fitter { get; set; }
    internal bool AwaitsLayout { get; set; }

    /// <summary>Keeps the parent's layout group from placing this rectangle or leaving room for it.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            Layout.Request(Parent as UIRect);
        }
    }

    /// <summary>The placement in the world without its depth, so that a turn about Y shows as a squash.</summary>
    internal Matrix3x2 Flattened
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect ParentRect => Parent is UIRect parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    /// <summary>A new object with a rectangle of 100 by 100 in the middle of its parent.</summary>
    public static UIRect Create(string name, Transform? parent = null)
    {
        var rect = new UIRect();
        _ = new SceneObject(name, rect, parent);
        rect.Resolve();
        return rect;
    }

    /// <inheritdoc cref="SceneObject.Add{T}(T)"/>
    public T Add<T>(T component) where T : Component => SceneObject.Add(component);

    public T Add<T>() where T : Component, new() => SceneObject.Add<T>();

    /// <summary>Gives the rectangle a fixed size, with both anchors on one point of the parent.</summary>
    public UIRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (_anchorMin, _anchorMax, _anchoredPosition, _sizeDelta) = (anchor, anchor, position, size);
        Resolve();
        return this;
    }

    /// <summary>Makes the rectangle fill its parent but for the margins.</summary>
    public UIRect Stretch(Insets margins = default)
    {
        (_anchorMin, _anchorMax, _sizeDelta) = (Vector2.Zero, Vector2.One, -margins.Total);
        _anchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Total * _pivot;
        Resolve();
        return this;
    }

    /// <summary>Sets the size, whatever the anchors are.</summary>
    public void Resize(Vector2 size) => SizeDelta = size - ParentRect.Size * (_anchorMax - _anchorMin);

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocalPoint(point));

    /// <summary>
    /// The point in the rectangle's own space; not a number while the rectangle is scaled to nothing.
    /// </summary>
    public Vector2 ScreenToLocalPoint(Vector2 point)
    {
        Matrix3x2.Invert(Flattened, out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    internal static Rect Bounds(Rect rect, in Matrix3x2 placement)
    {
        var center = Vector2.Transform(rect.Center, placement);
        var size = Vector2.Abs(new Vector2(placement.M11, placement.M12) * rect.Width)
            + Vector2.Abs(new Vector2(placement.M21, placement.M22) * rect.Height);
        return new Rect(center - size / 2, size);
    }

    /// <summary>Works out the rectangle and the position anew, and passes a change on to the children.</summary>
    internal void Resolve()
    {
        var filledScreen = _fillsScreen;
        _fillsScreen = Canvas is { IsRoot: true };
        if (_fillsScreen)
        {
            var scale = Canvas!.ScaleFactor;
            var pivot = (Display.Size * _pivot).WithZ();
            LocalScale = new Vector3(scale) / (Parent?.WorldScale ?? Vector3.One);
            base.LocalPosition = Parent?.InverseTransformPoint(pivot) ?? pivot;
            SetSize(Display.Size / scale);
            return;
        }

        if (filledScreen)
            LocalScale = Vector3.One;
        base.LocalPosition = (AnchorPoint + _anchoredPosition).WithZ(base.LocalPosition.Z);
        SetSize(ParentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta);
    }

    protected override void OnActivate() => RequestLayout();

    protected override void OnDeactivate() => Layout.Request(Parent as UIRect);

    private protected override void OnParentChanged() => Resolve();

    private protected override void OnChildrenChanged() => Layout.Request(this);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Resolve();
    }

    private void SetSize(Vector2 size)
    {
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in ChildList)
            (child as UIRect)?.Resolve();
        RequestLayout();
    }

    private void RequestLayout()
    {
        Layout.Request(this);
        Layout.Request(Parent as UIRect);
    }
}
